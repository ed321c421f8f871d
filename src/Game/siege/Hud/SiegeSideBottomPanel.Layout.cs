namespace Graveshift.Siege;

public sealed partial class SiegeSideBottomPanel
{
    // The slots stand clear of the raised middle button, their levels too, so that a frame round it crosses none of them.
    private const float SlotsRise = 118;

    [Template("GUI/Panels/SiegeSideBottomPanel")]
    private static SceneObject Build(SiegeSideBottomPanel panel) => Kit.Hud(
        panel,
        panel.canvasGroup = new CanvasGroup(),
        panel.slotItemsParent = Kit.Row(2, panel.slotItemTemplate = CitySlotGUIItem.Build().Hidden())
            .At(Anchor.Bottom, 0, BarKit.Height + SlotsRise),
        BarKit.SideButton(
            panel.adBuffButton = new(),
            edge: -1,
            Theme.Blue,
            panel.OnAdBuffClick,
            Kit.Icon("Siege/Pictures/swords", 78).At(0, 6),
            BarKit.Doubled(),
            panel.watchAdNotice = BarKit.Notice()),
        BarKit.WheelButton(panel.rouletteButton = new(), panel.OnRouletteClick, out panel.freeSpinNotice));
}
