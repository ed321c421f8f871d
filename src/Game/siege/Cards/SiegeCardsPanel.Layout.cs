/*
 * Builds the cards page and hands the panel its three list subpanels through out parameters.
 */
namespace Graveshift.Siege;

public sealed partial class SiegeCardsPanel
{
    [Template("GUI/Panels/SiegeCardsPanel")]
    private static SceneObject Build(SiegeCardsPanel panel) =>
        CardsPanel.Page(panel, out panel.foundCardsSubpanel, out panel.notFoundCardsSubpanel, out panel.notAvailableCardsSubpanel);
}
