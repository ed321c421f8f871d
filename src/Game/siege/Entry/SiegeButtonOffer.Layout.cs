/*
 * Builds the siege entry button from pictures and three figures of one rig, and stores each part
 * in the field through which the other half of the class later shows, hides or animates it.
 */
namespace Graveshift.Siege;

public sealed partial class SiegeButtonOffer
{
    private const float Size = BarKit.SideButtonSize;
    private const string Rig = "Siege/Rigs/Entry";

    public static SiegeButtonOffer Build()
    {
        var button = new SiegeButtonOffer { explosionSounds = ["siege/explosion_1", "siege/explosion_2"] };
        // Glow, timer pill, notice and explosion figure start hidden, so none of them appears
        // before UpdateControls or PlayExplosion asks for it.
        Kit.Group(
            Size,
            Size,
            button,
            button.glow = Kit.Rays(210).Hidden().Object,
            button.iconToShake = Kit.Icon("Siege/Pictures/entry", Size + 16).Object,
            button.lockedLayer = Kit.Icon("Siege/Pictures/entry_veil", Size + 16).Object,
            button.chainsSG = Kit.Figure(Rig, Size, Size, Nothing),
            button.timerBack = Kit.Pill(Size + 8, 38, button.timeLeftText = Kit.Tiny(Size, 34)).At(0, -52).Hidden().Object,
            button.noticeIcon = Kit.Alert(44).At(Anchor.TopRight, -12, -10).Hidden().Object,
            button.explosionSG = Kit.Figure(Rig, Size, Size, Nothing).Hidden(),
            button.sparksSG = Kit.Figure(Rig, Size, Size, Nothing));
        return button;
    }
}
