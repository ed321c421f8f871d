/*
 * Builds the popup of the premium track: a figure beside a description, a scrolling grid of
 * rewards and the unlock button. The grid starts empty; UpdateControls fills it later from the
 * hidden reward template that is created here.
 */
namespace Graveshift.LiveOps;

public sealed partial class EventPremiumPanel
{
    [Template("GUI/Panels/EventPremiumPanel")]
    private static SceneObject Build(EventPremiumPanel panel)
    {
        var scroll = Kit.Scroll(Theme.ContentWidth, 614, out var content, padding: 20);
        content.Add(panel.rewardsParent = Kit.Grid(4, 156, 156, 24));
        return Kit.Popup(panel, "store_premium",
            Kit.Group(Theme.ContentWidth, 190,
                Kit.Figure("Rigs/Vip", 210, 190, "vip_active").Docked(Anchor.Left),
                Kit.Ink(550, 190, 36).Wrapped().Aligned(TextAlign.Left).Keyed("eventpremium_description").Docked(Anchor.Right)),
            Kit.Niche(Theme.ContentWidth, 630, scroll, panel.rewardTemplate = EventRewardGUIItem.Build().Hidden()),
            Kit.Button(Theme.Green, "liveops_unlock", panel.OnBuyButtonClick, 520));
    }
}
