/*
 * Builds the announcement: banner, description, three large prizes and a button. The prizes are
 * stored from left to right, the order in which RacingEventStartPanel.UpdatePossibleRewards fills
 * them. The start and soon buttons share one place, and UpdateControls shows one of them.
 */
namespace Graveshift.LiveOps;

public sealed partial class RacingEventStartPanel
{
    [Template("GUI/Panels/RacingEventStartPanel")]
    private static SceneObject Build(RacingEventStartPanel panel) => Kit.Popup(panel, panel.header = Kit.Title(), panel.Hide,
        LiveOpsKit.Banner(out panel.headerBanner, out panel.timeLeft, out _),
        panel.description = Kit.Ink(Theme.ContentWidth, 150, 36).Wrapped(),
        Kit.Niche(Theme.ContentWidth, 400,
            Kit.Text(700, 60).Tinted(Theme.Gold).Keyed("race_final_rewards").At(0, 156),
            Kit.Glow(520).At(0, -30).Sized(700, 340),
            panel.BuildPrize(-240), panel.BuildPrize(0), panel.BuildPrize(240)),
        Kit.Group(520, 130,
            panel.startButtonGO = Kit.Button(Theme.Green, "race_start", panel.OnStartButtonClick, 520).Object,
            panel.soonButtonGO = Kit.Button(Theme.Grey, "common_soon", panel.Hide, 520).Object));

    private RacingEventRewardGUIItem BuildPrize(float x)
    {
        // Adding to the list sets the prize's index, so the order of the BuildPrize calls decides
        // which track appears where.
        possibleRacingEventRewards.Add(RacingEventRewardGUIItem.Build().Scaled(1.5f).At(x, -34));
        return possibleRacingEventRewards[^1];
    }
}
