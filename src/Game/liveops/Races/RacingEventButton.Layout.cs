/*
 * Builds the banner's picture and hands its changing parts to the button's fields. Those parts
 * start hidden, and RacingEventButton.UpdateTimerAndCounter turns them on once it knows a launch,
 * so a banner without one shows just the icon.
 */
namespace Graveshift.LiveOps;

public sealed partial class RacingEventButton
{
    private const float Width = BarKit.SideButtonSize + 8;

    [Template(TemplatePath)]
    private static SceneObject Build(RacingEventButton button) => Kit.Group(Width, 190,
        button.backGlow = Kit.Rays(210).At(0, 34).Hidden().Object,
        Kit.Icon(LiveOpsKit.EventArt + "race/icon", Width + 6).At(0, 34).Swaying(3),
        button.counterBack = Kit.Pill(Width, 38, button.counterText = Kit.Tiny(Width - 8, 34)).At(0, -28).Hidden().Object,
        button.timerBack = (button.timerText = Kit.Tiny(Width, 34).Tinted(Theme.Gold).At(0, -64)).Hidden().Object,
        button.claimText = Tag(Theme.Green, "liveops_claim").At(0, -72).Pulsing(1.06f).Hidden().Object,
        button.soonTextGO = Tag(Theme.Blue, "common_soon").At(0, -32).Hidden().Object).Clickable(button.OnButtonclick).Object;

    private static Image Tag(Tone tone, string key) => Kit.Tile(tone, Width, 48, Kit.Tiny(Width - 10, 40).Keyed(key));
}
