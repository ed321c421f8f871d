/*
 * Shows one language in the list and asks SettingsManager to switch to it when pressed. SetupItem
 * writes the name on both faces. The mark then follows LocalizationManager.onLanguageChanged,
 * which the row listens to while it is enabled.
 */
namespace Graveshift.Ui;

/// <summary>One language, under its own name; pressing it switches to it.</summary>
public sealed partial class LanguageGUIItem : ListableGUIItem<Language>
{
    [Dependency] private SettingsManager settingsManager;

    private List<Label> texts = [];
    private SceneObject unselectedGO;
    private SceneObject selectedGO;

    public override void SetupItem(Language dataItem)
    {
        base.SetupItem(dataItem);
        this.MakeDependenciesInjected();
        texts.ForEach(text => text.Text = LocalizationManager.GetLocaleForLanguage(dataItem));
        UpdateSelection();
    }

    public void OnMainButtonClick() => settingsManager.SetLanguage(dataItem);

    protected override void OnEnabled()
    {
        LocalizationManager.onLanguageChanged += UpdateSelection;
        // Catches up with a language change that came while the row was disabled and not
        // listening.
        UpdateSelection();
    }

    protected override void OnDisabled() => LocalizationManager.onLanguageChanged -= UpdateSelection;

    private void UpdateSelection()
    {
        selectedGO.SetActive(dataItem == LocalizationManager.currentLanguage);
        unselectedGO.SetActive(!selectedGO.IsActive);
    }
}
