namespace Graveshift.Siege;

public sealed partial class SiegeButtonOffer
{
    private const float Size = 160;
    private const string Rig = "Siege/Rigs/Entry";

    public static SiegeButtonOffer Build()
    {
        var button = new SiegeButtonOffer { explosionSounds = ["siege/explosion_1", "siege/explosion_2"] };
        Kit.Group(
            Size,
            Size,
            button,
            button.glow = Kit.Rays(250).Hidden().Object,
            button.iconToShake = Kit.Icon("Siege/Pictures/entry", Size).Object,
            button.lockedLayer = Kit.Icon("Siege/Pictures/veil", 190).Object,
            button.chainsSG = Kit.Figure(Rig, Size, Size, Nothing),
            button.timerBack = Kit.Pill(156, 44, button.timeLeftText = Kit.Text(140, 42, 28)).At(0, -64).Hidden().Object,
            button.noticeIcon = Kit.Alert().At(Anchor.TopRight, -22, -22).Hidden().Object,
            button.explosionSG = Kit.Figure(Rig, Size, Size, Nothing).Hidden(),
            button.sparksSG = Kit.Figure(Rig, Size, Size, Nothing));
        return button;
    }
}
