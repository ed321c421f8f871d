/*
 * Hands the supported languages to a GUIList, which works from the row template and column made by
 * the layout.
 */
namespace Graveshift.Ui;

/// <summary>The list of languages to choose from.</summary>
public sealed partial class LanguagesPanel : BaseGUIPanel
{
    private readonly GUIList<Language> languageButtons = new();

    private SceneObject rowTemplate;
    private SceneObject rowsParent;

    protected override void OnEnabled()
    {
        // Reopening the panel keeps the rows it already has.
        if (languageButtons.items.Count == 0)
            languageButtons.Initialize(rowTemplate, rowsParent, LocalizationManager.GetSupportedLanguages());
    }
}
