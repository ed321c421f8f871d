/*
 * Builds the full-screen result of a time skip: background, header, item card and the pill with
 * the earned coins. The widgets that SetupParameters animates or fills are stored in the panel's
 * fields on the way.
 */
namespace Graveshift.Store;

public sealed partial class TimeSkippedPanel
{
    [Template("GUI/Panels/TimeSkippedPanel")]
    private static SceneObject Build(TimeSkippedPanel panel)
    {
        const float PatternSide = 2880;
        // The UV rectangle spans 8 textures each way, so one repeat covers 2880 / 8 = 360 units of
        // the square.
        panel.backPattern = new RawImage(StoreKit.Parts + "clocks") { UvRect = new Rect(0, 0, 8, 8), Color = Color.White.WithAlpha(0.08f) };
        // The two markers give only the start and end of the card's drop: from height 1400 to 170,
        // a fall of 1230 units.
        return StoreKit.Curtain(panel,
            Kit.Wash(Color.Hex("#17505c")).Blocking(),
            panel.backPattern.Boxed().Sized(PatternSide),
            Kit.Rays(1500, Theme.Good.WithAlpha(0.4f)).At(0, 160),
            panel.header = Kit.Text(1000, 140, 100).Tinted(Theme.Gold).Keyed("timeskip_done").At(0, 600).Object,
            panel.topIconTarget = Kit.Marker(0, 1400),
            panel.centerIconTarget = Kit.Marker(0, 170),
            panel.usedGUIItem = Kit.Frame(StoreKit.Parts + "tile_time", 480, 600,
                (panel.usedGUIItemTitle = Kit.Text(420, 80, 54)).At(0, 236),
                (panel.usedGUIItemIcon = Kit.Slot(390, 390)).At(0, 14).Swaying(),
                (panel.usedGUIItemAmount = Kit.Text(420, 100, 84)).At(0, -214)).Object,
            Kit.Text(900, 70, 52).Keyed("timeskip_earned").At(0, -260),
            Kit.Pill(640, 130,
                MultiCoinsIcon.Build(CoinBaseType.Soft, 160).At(Anchor.Left, 24, 0),
                (panel.earnedVal = Kit.Text(480, 110, 84)).At(40, 0)).At(0, -400),
            Kit.Burst(30, 1700, "coin").At(0, -400),
            StoreKit.ContinueHint().At(0, -620));
    }
}
