namespace Graveshift.LiveOps;

public sealed partial class RacingEventButton
{
    private const float Width = 170;

    [Template(TemplatePath)]
    private static SceneObject Build(RacingEventButton button) => Kit.Group(Width, 210,
        button.backGlow = Kit.Rays(250).At(0, 20).Hidden().Object,
        Kit.Icon(LiveOpsKit.EventArt + "race/icon", 150).At(0, 30).Swaying(3),
        button.counterBack = Kit.Pill(Width, 46, button.counterText = Kit.Text(Width - 16, 40, 28)).At(0, -40).Hidden().Object,
        button.timerBack = (button.timerText = Kit.Text(Width + 10, 40, 26).Tinted(Theme.Gold).At(0, -82)).Hidden().Object,
        button.claimText = Tag(Theme.Green, "liveops_claim").At(0, -88).Pulsing(1.06f).Hidden().Object,
        button.soonTextGO = Tag(Theme.Blue, "common_soon").At(0, -44).Hidden().Object).Clickable(button.OnButtonclick).Object;

    private static Image Tag(Tone tone, string key) => Kit.Tile(tone, Width, 52, Kit.Text(Width - 16, 44, 28).Keyed(key));
}
