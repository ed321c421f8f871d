/*
 * Builds the slot's widget tree and fills the fields that UpdateControls and OnLaunchSpell work on
 * later. The slot object has to exist first, because each picture is stored in its field while the
 * argument list of the face group is being evaluated.
 */
namespace Graveshift.Siege;

public sealed partial class CitySlotGUIItem
{
    private const float Size = 120;

    internal static CitySlotGUIItem Build()
    {
        var slot = new CitySlotGUIItem
        {
            lockedCircleColor = Color.Hex("#8b879c"),
            notActiveCircleColor = Theme.Gold,
            activeCircleColor = Theme.Good,
            tweenAnimation = new TweenAnimation
            {
                Build = face => face.TweenScale(1.13f, 0.45f).Eased(Ease.InOutSine).Looped(-1, LoopMode.Yoyo),
            },
        };
        var face = Kit.Group(
            Size,
            Size,
            slot.tweenAnimation,
            slot.grayBack = Kit.Icon("Siege/Pictures/socket_off", Size).Object,
            slot.greenBack = Kit.Icon("Siege/Pictures/socket", Size).Object,
            slot.circleProgress = Kit.Icon("Siege/Pictures/ring", Size),
            slot.spellIcon = Kit.Slot(88, 88),
            slot.lockedFront = Kit.Layer(
                Kit.Icon("Siege/Pictures/veil", Size),
                Kit.Icon("GUI/Icons/lock", 48).At(Anchor.TopRight, -24, -20),
                Kit.Pill(116, 40, slot.lockedLevelText = Kit.Text(104, 38, 26).KeyedWithParams("common_lvl_short_param")).At(0, -52)),
            slot.timeIconGO = Kit.Disc(Theme.Green, 50).With(Kit.Icon("GUI/Icons/plus", 32))
                .At(Anchor.TopRight, -22, -18).Object);
        // With a radial fill, FillAmount sweeps round the ring, which is what makes the tween from
        // 1 to 0 in OnLaunchSpell read as a countdown.
        slot.circleProgress.Fill = FillMode.Radial;
        // The slot goes on an outer group and the tween on the face inside it, so the pulse scales
        // the pictures and not the group that takes the click.
        Kit.Group(Size, Size, slot, face).Clickable(slot.OnMainButtonClick).Named("Slot");
        return slot;
    }
}
