/*
 * Builds a language row as two stacked faces, plum for unselected and blue with a check mark for
 * selected, each with its own label because UpdateSelection shows just one face at a time.
 */
namespace Graveshift.Ui;

public sealed partial class LanguageGUIItem
{
    public static LanguageGUIItem Build()
    {
        var row = new LanguageGUIItem { texts = [Kit.Text(480, 90, Theme.ButtonTextSize), Kit.Text(480, 90, Theme.ButtonTextSize)] };
        row.unselectedGO = Face(Theme.Plum, row.texts[0]);
        row.selectedGO = Face(Theme.Blue, row.texts[1]).With(Kit.Icon("GUI/Icons/check", 80).At(Anchor.Right, -70, 7));
        Kit.Group(700, 130, row, row.unselectedGO, row.selectedGO).Clickable(row.OnMainButtonClick);
        return row;
    }

    private static SceneObject Face(Tone tone, Label name) => Kit.Frame(tone.Button, 0, 0, name.At(0, 7)).Filling().Object;
}
