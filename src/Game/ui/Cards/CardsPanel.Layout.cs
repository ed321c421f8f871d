/*
 * Lays out the collection page as three stacked card lists in one scroll, between the strip with
 * the money and the bar. Build hands the panel's own fields to Page as out parameters, so the
 * lists exist before ShowCards first fills them.
 */
namespace Graveshift.Ui;

public sealed partial class CardsPanel
{
    [Template("GUI/Panels/CardsPanel")]
    private static SceneObject Build(CardsPanel panel) =>
        Page(panel, out panel.foundCardsSubpanel, out panel.notFoundCardsSubpanel, out panel.notAvailableCardsSubpanel);

    /// <summary>The three lists of a card collection, which the siege has too.</summary>
    internal static UiBox Page(BaseGUIPanel panel, out CardsSubPanel found, out CardsSubPanel notFound, out CardsSubPanel notAvailable)
    {
        // The list is inset by the heights of the money strip and the bar, so cards do not lie
        // beneath them.
        var list = Kit.Scroll(Screen.Width, 0, out var content, spacing: 48, padding: 40)
            .Filling(0, MoneySubPanel.Height, 0, BarKit.Height);
        content.With(
            found = CardsSubPanel.Build(showLocked: false),
            notFound = CardsSubPanel.Build(showLocked: false),
            notAvailable = CardsSubPanel.Build(showLocked: true));
        return Kit.Page(panel, BackgroundPatternBase.Build(), list, MoneySubPanel.Build(panel));
    }
}
