namespace Graveshift.Ui;

public sealed partial class CardsPanel
{
    [Template("GUI/Panels/CardsPanel")]
    private static SceneObject Build(CardsPanel panel)
    {
        var list = Kit.Scroll(Screen.Width, 0, out var content, spacing: 48, padding: 40).Filling(0, MoneySubPanel.Height, 0, BarKit.Height);
        content.With(
            panel.foundCardsSubpanel = CardsSubPanel.Build(showLocked: false),
            panel.notFoundCardsSubpanel = CardsSubPanel.Build(showLocked: false),
            panel.notAvailableCardsSubpanel = CardsSubPanel.Build(showLocked: true));
        return Kit.Page(panel, BackgroundPatternBase.Build(), list, MoneySubPanel.Build(panel));
    }
}
