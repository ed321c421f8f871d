/*
 * Builds the title loading screen as one canvas at SortingOrder, with a clear wash that blocks
 * input beneath the looping figures and the captions. LoadingScreenClouds reuses the order and the
 * Figure helper, and StartCanvas places itself one step higher.
 */
namespace Graveshift.Ui;

public partial class LoadingScreenBase
{
    /// <summary>Over the canvases of play, and under the boot's, whose connection panel has to show over the title.</summary>
    public const int SortingOrder = 1000;

    [Template("GUI/LoadingScreens/LoadingScreenCanvas")]
    private static SceneObject Build(LoadingScreenBase screen)
    {
        // Held in a local because the label is used twice: it is placed on the canvas and also
        // handed to VersionText.
        var version = Kit.Text(300, 40, 26).Aligned(TextAlign.Right).Docked(Anchor.BottomRight, -24, 16);
        return Canvas.Create("LoadingScreen", SortingOrder,
            screen,
            Kit.Wash(Color.Clear).Blocking(),
            Kit.Frame("GUI/LoadingScreens/sky", 0, 0).Filling(0, 0, 0, 680),
            Figure("Rigs/TitleSky", "idle").Filling(0, 40, 0, 880),
            Figure("Rigs/TitleYard", "idle").At(Anchor.Bottom, 0, 0),
            Figure("Rigs/Worker", "2_idle").Scaled(1.9f).At(Anchor.Bottom, -310, 390),
            Figure("Rigs/Worker", "3_idle").Scaled(1.8f).Mirrored().At(Anchor.Bottom, 370, 400),
            Figure("Rigs/Worker", "1_working_right").Scaled(2.6f).At(Anchor.Bottom, -50, 260),
            Figure("Rigs/TitleLogo", "idle").Filling(0, 40, 0, 880),
            Figure("Rigs/TitleSkulls", "idle").Scaled(0.75f).At(Anchor.Bottom, 0, 112),
            Kit.Text(440, 56).Keyed("title_loading").At(Anchor.Bottom, 0, 50),
            version.With(new VersionText { versionText = version })).Object;
    }

    /// <summary>
    /// Passes zero for the figure's size, leaving callers to fill or scale it where they need to.
    /// </summary>
    protected static RigFigure Figure(string rig, string? looping = null) => Kit.Figure(rig, 0, 0, looping);
}
