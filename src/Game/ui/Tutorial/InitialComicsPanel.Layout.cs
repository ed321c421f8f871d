/*
 * Lays out the comic's screen once, hidden, and wires its input to the panel's two handlers. A tap
 * on the page turns it just as the continue button does, while skip closes the comic whatever
 * frame is showing.
 */
namespace Graveshift.Ui;

public sealed partial class InitialComicsPanel
{
    [Template("GUI/Panels/InitialComicsPanel")]
    private static SceneObject Build(InitialComicsPanel panel)
    {
        panel.silentShow = true;
        panel.appearType = panel.disappearType = AnimationType.None;
        return Kit.Layer(
            Kit.Wash(Theme.Night).Blocking(),
            BackgroundPatternBase.Tiles(),
            panel.comicsSG = Kit.Figure("Rigs/Comic", 0, 0).Filling(24, 40, 24, 200).With(new ComicsController()),
            Kit.TouchArea(panel.OnNextButtonClick).Named("Page"),
            Kit.Button(Theme.Plum, "common_skip", panel.OnCloseButtonClick, 290, 100).At(Anchor.Bottom, -350, 110),
            Kit.Button(Theme.Green, "common_continue", panel.OnNextButtonClick, 420).Silent().At(Anchor.Bottom, 285, 110)).Hidden();
    }
}
