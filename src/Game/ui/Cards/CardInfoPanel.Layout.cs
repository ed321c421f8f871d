/*
 * Builds the extended card subpanel first, because the popup needs the title label which that call
 * hands out.
 */
namespace Graveshift.Ui;

public sealed partial class CardInfoPanel
{
    [Template("GUI/Panels/CardInfoPanel")]
    private static SceneObject Build(CardInfoPanel panel)
    {
        panel.exCardInfoSubpanel = ExtendedCardInfoSubpanel.Build(panel, out var title);
        return Kit.Popup(panel, title, panel.OnCloseButtonClick, panel.exCardInfoSubpanel);
    }
}
