/*
 * Builds the rating popup with two answers side by side, one for 1 to 4 stars and one for 5,
 * besides the close control.
 */
namespace Graveshift.Ui;

public sealed partial class RateUsPanel
{
    [Template("GUI/Panels/RateUsPanel")]
    private static SceneObject Build(RateUsPanel panel) => Kit.Popup(
        panel,
        Kit.Title().Keyed("rateus_title"),
        panel.OnCloseButtonClick,
        Kit.Illustration("hopeful"),
        Kit.Paragraph("rateus_message"),
        Kit.Row(Stars(Theme.Yellow, "1 – 4", panel.On1_4StarsButtonClick), Stars(Theme.Green, "5", panel.On5StarsButtonClick)));

    private static Button Stars(Tone tone, string count, Action onClick)
    {
        // The button is made with its star icon, and its caption is handed out to be filled with
        // the count.
        var button = Kit.PriceButton(tone, "GUI/Icons/star", out var caption, onClick);
        caption.Text = count;
        return button;
    }
}
