/*
 * Plays races on the main map, from points through claims to the announcement. Points come from
 * destroying graves or from AddEventPoints, and the checkpoints and cap they are measured against
 * depend on the band of the player's level. Claims go through the race button and its panel. The
 * clock is moved with Away and ComeBackAfter to end races or reach another day.
 */
namespace Graveshift.Tests;

/// <summary>Races: what counts, what pays and when they are announced.</summary>
public sealed class RaceTests : LiveOpsTest
{
    /// <summary>
    /// A main level in a higher band, where the cap is larger and the checkpoints need more points.
    /// </summary>
    private const int NextBandLevel = 16;

    /// <summary>
    /// Runs before each test and moves the start from Monday to Tuesday noon.
    /// </summary>
    public RaceTests() => ComeBackAfter(24);

    /// <summary>
    /// Read afresh on each use, since a change of level can bring other settings. Values of the old
    /// band must be stored before jumping.
    /// </summary>
    private static ExtendedRacingEventSettings Race => Races.availableEventSettings!;

    [Fact]
    public void Graves_count_on_main_levels_only_and_up_to_the_cap_of_the_levels_band()
    {
        PlayUntil(() => Races.EventPoints >= 3);
        var lowCap = Race.maxPointsCount;
        // Fills up to the cap exactly, so the next grave must add nothing.
        Races.AddEventPoints(lowCap - Races.EventPoints);
        DigGrave();
        Assert.Equal(lowCap, Races.EventPoints);

        Profiles.JumpTo(Game, NextBandLevel);
        DigGrave();
        LiveEvents.Enter(Game, EventDesign.MondaySilver.Id);
        DigGrave();
        // Of the last two graves only the one on the main level counts, which gives one point
        // above the lower cap.
        Assert.Equal(lowCap + 1, Races.EventPoints);
    }

    [Fact]
    public void Each_checkpoint_of_each_track_pays_once_across_bands_and_restarts()
    {
        var (runes, gems) = (Runes, Gems);
        Races.AddEventPoints(Race.checkpoints[2].points);
        Claim();

        // The same points reach less in the higher band, which must not reopen what is paid.
        Profiles.JumpTo(Game, NextBandLevel);
        Claim(nameof(RacingEventInfoPanel.OnBuyPremium_1_ButtonClick));
        // Race now holds the higher band, so this tops the points up to its fourth checkpoint.
        Races.AddEventPoints(Race.checkpoints[3].points - Races.EventPoints);
        ComeBackAfter(1);
        Claim(nameof(RacingEventInfoPanel.OnBuyPremium_2_ButtonClick));

        // Both premium tracks are open by now, so rows of all tracks up to checkpoint 4 are due,
        // each once.
        var paid = Db.racingEventsRewards.FindAll(row => row.eventCheckPoint <= 4);
        Assert.Equal((runes + paid.Sum(row => row.evoCoins), gems + paid.Sum(row => row.hardCoins)), (Runes, Gems));
        Assert.False(Race.HasRewardsToClaim(Races.LastEventState));
    }

    [Fact]
    public void A_past_race_asks_to_be_claimed_and_holds_the_next_one_up_until_it_is()
    {
        Races.AddEventPoints(Race.checkpoints[0].points);
        var points = Races.EventPoints;
        // A week later the race is over, and a new grave may not add to its unclaimed points.
        Game.Away(7 * 24);
        DigGrave();
        Assert.Equal(points, Races.EventPoints);

        var popups = new Popups(Game);
        Game.WaitUntil(popups.ClearDownTo<RacingEventInfoPanel>);
        Game.Wait(0.5);
        TapAndWait(nameof(RacingEventInfoPanel.OnClaimRewardsButtonClick));
        DigGrave();
        // Once the old race is claimed, the next grave is the first point of the race now running.
        Assert.Equal((1, Races.timeTable.availableEvent!.eventNumId), (Races.EventPoints, Races.LastEventState!.racingEventNumId));
    }

    [Fact]
    public void A_race_that_ends_during_an_event_asks_to_be_claimed_only_back_on_the_main_map()
    {
        Races.AddEventPoints(Race.checkpoints[0].points);
        LiveEvents.Enter(Game, EventDesign.MondaySilver.Id);
        // A duration of zero ends the race at once, and the update makes the timetable notice it.
        Races.timeTable.availableEvent!.durationHours = 0;
        Races.timeTable.UpdateBaseEventLaunchState();
        Assert.False(Game.TryWaitUntil(IsShown<RacingEventInfoPanel>, 5));

        Root.LoadMainLevel();
        Game.Step();
        Game.Boot().WaitUntil(new Popups(Game).ClearDownTo<RacingEventInfoPanel>);
    }

    [Fact]
    public void A_race_is_announced_once_a_day_and_never_twice_in_twelve_hours()
    {
        // It was last announced at noon.
        foreach (var (hoursLater, isAnnounced) in new[] { (11.5, false), (9, true), (14, false), (11, true) })
        {
            // From Tuesday noon the steps lead to 23:30, 8:30 the next day, 22:30 that same day
            // and 9:30 the day after. The first and third fall on a day that already had its
            // announcement.
            Game.Away(hoursLater);
            var popups = new Popups(Game);
            // The hours stand on both sides so that a failure names its step.
            Assert.Equal((hoursLater, isAnnounced), (hoursLater, Game.TryWaitUntil(popups.ClearDownTo<RacingEventStartPanel>, 8)));
            Profiles.ClearScreen(Game);
        }
    }

    [Fact]
    public void A_race_that_the_tables_no_longer_have_breaks_neither_the_start_nor_the_screens()
    {
        ExpectsErrors = true;
        User.lastRacingEventState = new() { racingEventNumId = 1, racingEventSettingsId = "gone", gotPoints = 99 };
        ComeBackAfter(0);
        // The unknown race is replaced by one from the tables, and its 99 points are not carried
        // over.
        Assert.Equal((RaceTables.Id, 0), (Races.LastEventState!.racingEventSettingsId, Races.EventPoints));

        // With no launches left, the panel and the button have to be drawn without any race.
        Db.racingEventsLaunches.Clear();
        Races.timeTable.UpdateBaseEventLaunchState();
        Gui.Show<RacingEventInfoPanel>();
        Templates.Load(RacingEventButton.TemplatePath)!.Copy(Gui.mainCanvas).Get<RacingEventButton>().SetupData();
        Game.Wait(2);
        Assert.DoesNotContain(Game.Errors, error => error.Contains("Exception"));
    }

    /// <summary>
    /// Takes the first minable object of whichever level is loaded, so the same helper digs on the
    /// main map and in an event.
    /// </summary>
    private static void DigGrave() =>
        Level.DestroyMapObject(
            Level.allMapObjects.First(found => found.BehaviourType == BaseBehaviourType.MinableObstacle).mapObjectData.id, 0);

    private void Claim(string? trackToOpen = null)
    {
        Game.Tap(Stage.Find<RacingEventButton>()!);
        Game.Wait(0.5);
        if (trackToOpen is not null)
            TapAndWait(trackToOpen);
        TapAndWait(nameof(RacingEventInfoPanel.OnClaimRewardsButtonClick));
        TapThroughRewards();
        // Closing the panel frees the race button for the next claim.
        TapAndWait("RacingEventInfoPanel/Close");
    }
}
