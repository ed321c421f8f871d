/*
 * Lays out the race screen: banner with the final card, description, column heads, the list of
 * checkpoints and the claim button. The heads take their positions and width from the row class,
 * so they stand above the rewards they name. On each premium track a label and an unlock button
 * share one spot, and RacingEventInfoPanel.UpdateHeaderAndBottomButtons shows one of the two.
 */
using Row = Graveshift.LiveOps.BigRacingEventRewardGUIItem;

namespace Graveshift.LiveOps;

public sealed partial class RacingEventInfoPanel
{
    /// <summary>
    /// 204 less 8 gives heads 196 wide, which leaves a gap of 8 between neighbours.
    /// </summary>
    private const float HeadWidth = Row.ColumnStep - 8;

    [Template("GUI/Panels/RacingEventInfoPanel")]
    private static SceneObject Build(RacingEventInfoPanel panel) => Kit.Popup(panel, panel.header = Kit.Title(), panel.OnCloseButtonClick,
        panel.BuildBanner().With(panel.finalRewardCardItem = CardGUIItem.Build().Scaled(0.5f).Turned(-6).At(290, 24)),
        panel.description = Kit.Ink(Theme.ContentWidth, 90, Theme.SmallTextSize).Wrapped(),
        Kit.Group(Theme.ContentWidth, 100,
            Kit.Icon(LiveOpsKit.EventArt + "race/flag", 100).At(Row.ChainX, 0).Swaying(),
            Head(Theme.Blue, "eventinfo_free", RacingEventRewardData.FreeTrack),
            panel.premium_1_Label = Head(Theme.Purple, "race_deluxe", RacingEventRewardData.DeluxeTrack),
            panel.premium_2_Label = Head(Theme.Yellow, "liveops_premium", RacingEventRewardData.PremiumTrack),
            panel.premium_1_BuyButton =
                Unlock(Theme.Purple, "race_deluxe", RacingEventRewardData.DeluxeTrack, panel.OnBuyPremium_1_ButtonClick),
            panel.premium_2_BuyButton =
                Unlock(Theme.Yellow, "liveops_premium", RacingEventRewardData.PremiumTrack, panel.OnBuyPremium_2_ButtonClick)),
        panel.BuildTrack(660, Row.Build()),
        panel.claimButton = Kit.Button(Theme.Green, "liveops_claim", panel.OnClaimRewardsButtonClick, 520).Object);

    private static SceneObject Head(Tone tone, string key, int track) =>
        Kit.Tile(tone, HeadWidth, 84, Kit.Text(HeadWidth - 20, 60, 32).Keyed(key)).At(Row.ColumnX(track), 0).Object;

    /// <summary>
    /// Stands on the same ColumnX as the Head of its track, so the two must not be active together.
    /// </summary>
    private static SceneObject Unlock(Tone tone, string key, int track, Action onClick) =>
        Kit.Button(tone, onClick, HeadWidth, 100,
            Kit.Text(HeadWidth - 24, 60, 32).Keyed(key), Kit.Icon("GUI/Icons/lock", 48).At(Anchor.TopRight, -10, -4))
            .At(Row.ColumnX(track), 0).Pulsing(1.04f).Object;
}
