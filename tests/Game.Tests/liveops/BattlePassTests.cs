/*
 * Plays the battle pass through its controller and its panels. Tests usually set level, claimed
 * row and points directly on Pass, then tap buttons by handler name and compare currencies with
 * sums taken from the reward tables. Claimed rows are counted from 0 within the current level, and
 * -1 means that none is claimed. Opening the pass panel lets reached rewards be claimed without a
 * further tap, so expected amounts have to be read before that tap.
 */
namespace Graveshift.Tests;

/// <summary>The pass: its quests, its rewards, VIP and the piggy box.</summary>
public sealed class BattlePassTests : LiveOpsTest
{
    /// <summary>
    /// ConvertAll builds a new list, so a copy taken earlier can still be compared after the quests
    /// change.
    /// </summary>
    private static List<string> Dailies => Pass.activeDailyQuests.ConvertAll(quest => quest.id);

    /// <summary>
    /// Draws the rows of the current level as one character each, in row order, so that a whole
    /// level compares as a short text.
    /// </summary>
    private static string States => string.Concat(Pass.GetRewardsForLevel(Pass.claimedLevel).Select(row => Pass.GetRewardState(row) switch
    {
        BPRewardSate.ReadyToClaim => '!',
        BPRewardSate.Claimed => 'x',
        BPRewardSate.Locked => 'L',
        _ => '.',
    }));

    /// <summary>
    /// Locking starts once the level reaches LockLevel and hits rows 1 and 3 unless VIP is active.
    /// Points count from the row after the last claimed one, and a locked row uses none of them: on
    /// level 1 the same 100 points give "!!..." without locks and "!L!L." with them.
    /// </summary>
    [Fact]
    public void Rewards_are_claimed_in_order_stepping_over_locked_ones()
    {
        (int Level, int Claimed, int LockLevel, bool Vip, string States)[] cases =
        [
            (1, -1, 2, false, "!!..."),
            (1, -1, 1, false, "!L!L."),
            (1, 1, 2, false, "xx!.."),
            (2, -1, 2, false, "!L.L."),
            (2, 0, 2, false, "xL!L."),
            (2, 2, 2, false, "xLxL!"),
            (2, 0, 2, true, "x!..."),
        ];
        Pass.bpPoints = 100;
        foreach (var expected in cases)
        {
            (Pass.claimedLevel, Pass.claimedCheckPoint) = (expected.Level, expected.Claimed);
            (Pass.bpSettings.bpLvlToLockSomeRewards, Pass.battlePassData.isVIPActive) = (expected.LockLevel, expected.Vip);
            // Only the states are replaced by the actual ones, so a failure prints the inputs of
            // the case as well.
            Assert.Equal(expected, expected with { States = States });
        }
    }

    [Fact]
    public void Later_levels_borrow_the_plain_and_the_special_rows_in_turn()
    {
        // Levels 14, 19, 24 and 29 take the special rows 12, 13, 14 and then 12 again, while the
        // levels between them take the plain row 11.
        foreach (var (level, source) in new[] { (12, 11), (14, 12), (15, 11), (19, 13), (24, 14), (29, 12) })
        {
            // The borrowed rows must carry the requested level, so the source rows are copied with
            // lvl changed before comparing.
            var borrowed = Db.battlePassRewards.Where(row => row.datasetId is null && row.lvl == source)
                .Select(row => row with { lvl = level });
            Assert.Equal(borrowed, Pass.GetRewardsForLevel(level));
        }
    }

    [Fact]
    public void A_quest_pays_one_reached_checkpoint_a_claim_and_only_for_its_own_subtype()
    {
        // This quest is named for merging on a graveyard, yet the plain merge event below moves it
        // when its subtype fits.
        var quest = Pass.baseQuests.Single(
            row => row is { questAction: BPAction.MergeMinionOnGraveyard, subtypeId: Profiles.SeasonedLevel });
        Pass.RiseBPEvent(BPAction.MergeMonions, quest.firstCounterValue + 1);

        Assert.True(Pass.TryClaimProgressForQuest(quest.id));
        Assert.False(Pass.TryClaimProgressForQuest(quest.id));
        Assert.Equal(quest.expReward, Pass.bpPoints);
        // No other quest may have gained progress, including those with the same action but
        // another subtype.
        Assert.Equal([quest.id], Pass.questsProgress.Keys);

        Pass.RiseBPEvent(BPAction.MergeMonions, 1000);
        // The 1000 extra merges pass the remaining checkpoints, but each claim still pays a single
        // one: two succeed, the third finds nothing left and the quest is no longer shown.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Pass.TryClaimProgressForQuest(quest.id)));
        Assert.DoesNotContain(quest, Pass.GetBaseQuestsToShow());
    }

    [Fact]
    public void Playing_finishes_base_and_daily_quests_whose_points_climb_a_level()
    {
        PlayUntil(() => Pass.CouldClaimQuestsForNewLevel() && Pass.IsSomeDailyQuestsReadyToClaim());
        Game.Wait(4);
        var hand = new Hand(Game);
        var popups = new Popups(Game);
        TapAndWait("OnBattlePassButtonClick");
        TapAndWait(nameof(BattlePassPanel.OnShowDailyQuestsButtonClick));
        TapAndWait(nameof(BPQuestGUIItem.OnClaimButtonClick));
        Assert.Contains(Pass.dailyQuestsProgress.Values, done => done.claimedProgress > 0);

        popups.ClearDownTo<BattlePassPanel>();
        TapAndWait(nameof(BattlePassPanel.OnShowBaseQuestsButtonClick));
        // A claim can raise popups over the pass, so each round clears them before pressing again.
        // It goes on until the points gained have lifted the pass off level 1.
        Game.WaitUntil(() =>
        {
            popups.ClearDownTo<BattlePassPanel>();
            hand.Press(nameof(BPQuestGUIItem.OnClaimButtonClick));
            return Pass.claimedLevel > 1;
        }, 120);
        Assert.True(Pass.piggyBoxGems > Pass.bpSettings.initialPiggyBoxVal);
    }

    [Fact]
    public void Dailies_are_redrawn_for_a_rising_price_a_few_times_a_day()
    {
        var gems = Gems;
        TapAndWait("OnBattlePassButtonClick");
        TapAndWait(nameof(BattlePassPanel.OnShowDailyQuestsButtonClick));
        for (var redraw = 0; redraw < 3; redraw++)
        {
            var before = Dailies;
            TapAndWait(nameof(BattlePassPanel.OnRefreshDilyQuestsButtonClick));
            // A redraw may not bring back a quest from the set it replaces, and the three new ones
            // must ask for different actions.
            Assert.Empty(Dailies.Intersect(before));
            Assert.Equal(3, Pass.activeDailyQuests.DistinctBy(quest => quest.questAction).Count());
        }

        // The three redraws cost 10, 20 and 30 gems, 60 together, after which the button is gone.
        Assert.Equal(gems - 10 - 20 - 30, Gems);
        Assert.Null(Sight.FindControl(nameof(BattlePassPanel.OnRefreshDilyQuestsButtonClick)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dailies_turn_over_at_midnight(bool isOpen)
    {
        var today = Dailies;
        // Returns 0.02 hours, or 72 seconds, before midnight, when the quests must still be the
        // same.
        ComeBackAfter(BattlePassController.TimeToMidnight.TotalHours - 0.02);
        Assert.Equal(today, Dailies);

        // Midnight is crossed either with the game running, after 80 seconds, or while it is away,
        // after 0.03 hours or 108 seconds. Both exceed the 72 seconds left.
        if (isOpen)
            Game.Wait(80);
        else
            ComeBackAfter(0.03);
        Assert.Equal(3, Dailies.Except(today).Count());
    }

    [Fact]
    public void Vip_catches_up_once_and_leaves_unclaimed_rows_to_the_normal_claim()
    {
        // Level 2 is behind; on level 3 the points reach the VIP row 1, but only row 0 is claimed.
        (Pass.claimedLevel, Pass.claimedCheckPoint, Pass.bpPoints) = (3, 0, 30);
        var (second, third) = (Pass.GetRewardsForLevel(2), Pass.GetRewardsForLevel(3));
        // The catch-up pays the VIP bonus of rows already claimed. Row 1 of level 3 is reached but
        // unclaimed, so it is left to the normal claim, which pays twice its runes under VIP.
        var expectedRunes = Runes + Pass.GetRewardsForLevel(1)[1].runesVIPBonus + second[0].runesVIPBonus + 2 * third[1].runes;
        // Rows 1 and 3 of level 2 are the ones that VIP opens, so their cards are owed afterwards.
        var expectedCards = Cards + second[1].cardsCount + second[3].cardsCount;

        TapAndWait("OnBattlePassButtonClick");
        TapAndWait(nameof(BattlePassPanel.OnVIPButtonClick));
        TapAndWait(nameof(BattlePassVIPPanel.OnBuyButtonClick));
        TapThroughRewards();
        Assert.False(IsShown<BattlePassVIPPanel>());
        Game.WaitUntil(() => Pass.claimedCheckPoint == 1);
        Assert.Equal((expectedRunes, expectedCards), (Runes, Cards));

        ComeBackAfter(0);
        // Activating VIP again after a restart must not repeat the catch-up.
        Pass.SetVIPActive();
        Assert.Equal((expectedRunes, expectedCards), (Runes, Cards));
    }

    [Fact]
    public void A_full_piggy_box_is_taken_or_runs_out_and_is_let_go()
    {
        // The box is one gem short and the points reach the next row, so the claim made when the
        // pass opens fills it and brings up its panel.
        var (gems, capacity) = (Gems, Pass.GetPiggyBoxCapacity());
        (Pass.piggyBoxGems, Pass.claimedCheckPoint, Pass.bpPoints) = (capacity - 1, 1, 50);
        TapAndWait("OnBattlePassButtonClick");
        Game.WaitUntil(IsShown<PiggyBoxPanel>);
        Game.Wait(0.5);
        TapAndWait(nameof(PiggyBoxPanel.OnBuyButtonClick));
        TapThroughRewards();
        Assert.Equal((gems + capacity, 0), (Gems, Pass.piggyBoxGems));
        Assert.False(IsShown<PiggyBoxPanel>());

        Pass.AddPiggyBoxGems(capacity);
        // After 49 hours the offer has run out: closing its panel leads to a last chance, and
        // leaving that empties the box without paying.
        ComeBackAfter(49);
        TapAndWait("OnBattlePassButtonClick", seconds: 1);
        TapAndWait("PiggyBoxPanel/Close");
        TapAndWait(nameof(PiggyBoxLastChancePanel.OnLeaveButtonClick));
        Assert.Equal((gems + capacity, 0, 2), (Gems, Pass.piggyBoxGems, Pass.battlePassData.piggyBoxNumber));
    }

    [Fact]
    public void A_full_piggy_box_takes_no_gems_and_its_label_stays_red_a_while_before_fading_back()
    {
        var gems = Gems;
        (Pass.piggyBoxGems, Pass.claimedCheckPoint, Pass.bpPoints) = (Pass.GetPiggyBoxCapacity(), 1, 50);
        // No waiting after the tap, so that the label's own colour is read before the claim turns
        // it red.
        TapAndWait("OnBattlePassButtonClick", seconds: 0);
        var label = Gui.GetPanel<BattlePassPanel>().GetPiggyBoxMaxLabelTransform().FindBelow<Label>()!;
        var former = label.Color;
        Game.WaitUntil(() => Pass.claimedCheckPoint == 2);

        // Seconds since the claim, and how red the text may be then: none is its own colour, one is full red.
        (double At, float Least, float Most)[] expected = [(0.75, 0.95f, 1), (0.95, 0.95f, 1), (1.25, 0.1f, 0.9f), (1.7, 0, 0.05f)];
        var elapsed = 0.0;
        foreach (var (at, least, most) in expected)
        {
            // The times count from the claim, so only the difference is waited: 0.75, 0.2, 0.3 and
            // 0.45 seconds. Rounding removes floating point noise.
            Game.Wait(Math.Round(at - elapsed, 3));
            elapsed = at;
            // Turning red takes the green away, so the lost share of green runs from 0 for the own
            // colour to 1 for full red.
            var redness = (former.G - label.Color.G) / former.G;
            Assert.True(redness >= least && redness <= most, $"at {at} s the text is {label.Color}");
        }

        // The claim went through, but its piggy box gems are neither stored above the capacity nor
        // paid out to the player.
        Assert.Equal((gems, Pass.GetPiggyBoxCapacity()), (Gems, Pass.piggyBoxGems));
    }
}
