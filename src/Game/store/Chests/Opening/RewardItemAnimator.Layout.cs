/*
 * Builds the objects that the reveal moves about, and fits the summary grid to the number of
 * items. Markers hold no content here; their positions are the start and end points of the
 * flights. Build makes the chest, the captions and the loot template first, then adds the
 * announcements and the summary. Most parts are built visible and rely on OnEnabled to switch them
 * off.
 */
namespace Graveshift.Store;

public sealed partial class RewardItemAnimator
{
    private const float CardHeight = 200;
    /// <summary>
    /// Where the opened chest rests. The card spawn point, the burst and the counter sit 40 above
    /// it, at -410, and move with this value.
    /// </summary>
    private const float OpenChestHeight = -450;

    /// <summary>How far from the middle a text still shows in the lowest window.</summary>
    private const float ScreenReach = 650;

    internal static RewardItemAnimator Build()
    {
        var animator = new RewardItemAnimator { chestIconCenterScale = 1.6f, chestIconBottomScale = 1.15f };
        // Cards leave at the height of the centre position, so they slide out sideways, while
        // simple loot comes down from 1100 to 200.
        Kit.Group(0, 0, animator).Hidden().With(
            animator.initialIconTarget = Kit.Marker(0, 1500),
            animator.centerIconTarget = Kit.Marker(0, -20),
            animator.bottomIconTarget = Kit.Marker(0, OpenChestHeight),
            animator.spawnCardPosition = Kit.Marker(0, OpenChestHeight + 40),
            animator.centerCardPosition = Kit.Marker(0, CardHeight),
            animator.outsideCardPosition = Kit.Marker(-1.2f * Screen.Width, CardHeight),
            animator.simpleLootTopPosition = Kit.Marker(0, 1100),
            (animator.chestName = Kit.Text(980, 120, 84).Tinted(Theme.Gold)).At(0, 480),
            (animator.tapHint = Kit.Text(900, 80, 52).Tinted(Color.White.WithAlpha(0))).Keyed("openchest_tap_to_open").At(0, -460)
                .Bobbing(),
            animator.chestAnimation = ChestsRewardsGUIAnimationController.Build(AsyncLoadHelper.ChestWidth),
            animator.lidBurst = Kit.Burst(90, 2400, "confetti", "star", "sparkle").At(0, OpenChestHeight + 40),
            animator.cardsLeftCounterGO = Kit.Icon(StoreKit.Parts + "cards_left", 190).At(300, OpenChestHeight + 40)
                .With((animator.cardsLeftCounterText = Kit.Text(90, 90, 66)).At(12, 0)).Object,
            animator.chestLootTemplate = ChestLootGUIItem.Build());

        // The lid flies open as the chest arrives below.
        animator.lidBurst.Settings = animator.lidBurst.Settings with { Delay = animator.initialDropDuration, Direction = (55, 125) };
        // The burst waits for ThrowLidOpen instead of firing as soon as the animator is enabled.
        animator.lidBurst.PlayOnEnabled = false;
        animator.AddAnnouncements();
        animator.AddSummary();
        return animator;
    }

    /// <summary>
    /// The text box is 40 lower than the paper, so a note of height 160 leaves 120 for its lines.
    /// </summary>
    private static UiBox Note(string key, float height) => Kit.Group(900, height,
        Kit.Paper(900, height, Kit.Ink(820, height - 40, 42).Wrapped().Keyed(key)),
        StoreKit.ContinueHint().At(Anchor.Bottom, 0, -70));

    private void AddAnnouncements() => this.With(
        (spoilerCardGameLevelTitle = Kit.Text(980, 100, 72).Tinted(Theme.Gold)).At(0, ScreenReach),
        spoilerCardLabel = Note("openchest_new_card", 160).At(0, -380),
        autoMergeCardInfo = Note("openchest_auto_merge_info", 240).At(0, -400),
        autoMergeCardTemplate = Kit.Group(0, 0, Kit.Rays(900), Kit.Tile(Theme.Green, 420, 540,
            Kit.Niche(370, 390, Kit.Icon(StoreKit.Goods + "auto_merge", 350)).At(0, 50),
            Kit.Text(370, 80, 50).Keyed("openchest_auto_merge").At(0, -200))));

    private void AddSummary()
    {
        finalRewardParent = Kit.Grid(3, ChestLootGUIItem.Width, ChestLootGUIItem.Height, 30).At(0, 110);
        finalRewardPanel = Kit.Group(0, 0,
            finalRewardParent,
            (rewardHeader = Kit.Text(980, 110, 84).Tinted(Theme.Gold)).Keyed("openchest_you_got").At(0, ScreenReach),
            StoreKit.ContinueHint().At(0, -ScreenReach));
        // The hint is hidden here because OnEnabled doesn't cover it; ShowSimpleLoot turns it on.
        this.With(finalRewardPanel, simpleLootHint = StoreKit.ContinueHint().At(0, -300).Hidden());
    }

    /// <summary>
    /// Scales the grid to a width of 940. Six items take 3 columns of 450 plus 30 spacing, 1440 in
    /// all, so the scale is about 0.65; seven take 4 columns, 1920, and about 0.49.
    /// </summary>
    private void FitSummary(int items)
    {
        const float Width = 940;
        // Up to 8 items fit in two rows and leave the chest in place. Nine items in 4 columns
        // exceed 2 * 4, so the chest shrinks away, as it does for any larger number.
        var columns = items switch { <= 6 => 3, <= 12 => 4, _ => 5 };
        // A third row needs the chest's place.
        if (items > 2 * columns)
            chestAnimation.TweenScale(0, cardFlightTime);

        var grid = finalRewardParent.Get<GridLayout>();
        grid.Columns = columns;
        finalRewardParent.SetScale(Width / (columns * (grid.CellSize.X + grid.Spacing.X)));
    }
}
