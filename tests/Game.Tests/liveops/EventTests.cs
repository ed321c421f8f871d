/*
 * Follows timed events from the calendar through play to the claimed reward. A test waits for or
 * enters an event by its design id, collects keys by play or directly through Events, goes back to
 * the main map and claims there. Keys pay nothing until that claim, so runes and cards are
 * compared with the reward rows that the keys reach. Other tests move the clock or shorten an
 * event to check the calendar at its edges.
 */
namespace Graveshift.Tests;

/// <summary>Timed events, from the calendar to the claim.</summary>
public sealed class EventTests : LiveOpsTest
{
    public static TheoryData<string> Themes => [.. EventDesign.All.Select(design => design.Id)];

    /// <summary>
    /// Describes the minable objects as text, so that the list outlives the level and can be
    /// compared after the main map is loaded again.
    /// </summary>
    private static List<string> Graves =>
        [.. Level.allMapObjects.Where(found => found.IsMinable)
            .Select(found => $"{found.mapObjectData.mapObjectPresetId} {found.position}")];

    [Theory]
    [MemberData(nameof(Themes))]
    public void An_event_is_entered_dug_left_and_claimed_by_taps(string theme)
    {
        LiveEvents.WaitFor(Game, theme);
        // Taken before entering, to prove that the event leaves the main map and its currencies
        // alone.
        var (graves, runes, cards) = (Graves, Runes, Cards);
        OpenEventPanel();
        Game.Tap(nameof(EventInfoPanel.OnStartEventButtonClick));
        LiveEvents.SkipGreeting(Game.Boot());
        Assert.Equal(theme, Events.GetEventSettingsForCurrentEvent()?.eventId);

        PlayUntil(() => Events.EventKeys >= 2);
        // The keys are read while the event is still running, because they decide which rewards
        // are due after leaving.
        var keys = Events.EventKeys;
        TapAndWait("OnExitEventButtonClick");
        Game.Tap(nameof(ExitEventPanel.OnLeaveButtonClick));
        Profiles.ClearScreen(Game.Boot());
        Assert.Equal(graves, Graves);
        Assert.Equal((runes, cards), (Runes, Cards));

        // New keys bring up the premium track's offer.
        TapAndWait("OnEvenButtonClick", seconds: 1.5);
        TapAndWait(nameof(EventPremiumPanel.OnBuyButtonClick));
        TapAndWait(nameof(EventInfoPanel.OnClaimRewardsButtonClick));
        TapThroughRewards();
        // The premium track was bought, so rows of both tracks count once their key threshold is
        // reached.
        var paid = Db.GetEventRewardsForDataset(theme).FindAll(row => row.eventKeys <= keys);
        Assert.Equal((runes + paid.Sum(row => row.evoCoins), cards + paid.Sum(row => row.cardsCount)), (Runes, Cards));
        Assert.Null(Sight.FindControl(nameof(EventInfoPanel.OnClaimRewardsButtonClick)));
    }

    /// <summary>
    /// The event ends while it is being played, while its level is being loaded, or while the game
    /// is closed. Each way must clear the event game and leave one reward to claim.
    /// </summary>
    [Theory]
    [InlineData("open")]
    [InlineData("switching")]
    [InlineData("closed")]
    public void An_event_that_ends_is_settled_exactly_once(string when)
    {
        LiveEvents.Enter(Game, EventDesign.MondaySilver.Id);
        Events.AddEventKeys(1);
        Events.TryGetCurrentEventLeftTime(out var secondsLeft);
        // Seconds become hours here: "closed" returns 60 seconds after the end, the other two 40
        // seconds before it.
        ComeBackAfter((secondsLeft + (when == "closed" ? 60 : -40)) / 3600);
        // A single key was added, so the first row of the free track is what the claim must pay.
        var expected = Runes + Db.GetEventRewardsForDataset(EventDesign.MondaySilver.Id).First(row => !row.isPremium).evoCoins;
        if (when == "open")
        {
            LiveEvents.Enter(Game, EventDesign.MondaySilver.Id);
            Game.WaitUntil(IsShown<EventFinishedPanel>, 60);
            Game.Wait(3);
            // Three seconds on, the event's skin must still be in place behind the finished panel;
            // the main map comes only after closing it.
            Assert.Equal(EventDesign.MondaySilver.Id, Root.GetCurrentGameGUISkinDataset());
            Game.Tap(nameof(EventFinishedPanel.OnCloseButtonClick));
        }
        else if (when == "switching")
        {
            // Loading starts with under half a second left, so the event runs out in the middle of
            // the switch.
            Game.WaitUntil(() => Events.TryGetCurrentEventLeftTime(out var left) && left < 0.5, 60);
            Root.LoadEventLevel();
            Game.Step();
        }

        Profiles.ClearScreen(Game.Boot());
        Assert.False(Level.IsEvent || GameController.lastSelectedGameModeIsEvent || User.eventGame is not null);
        TapAndWait("OnEvenButtonClick", seconds: 1.5);
        TapAndWait("EventPremiumPanel/Close");
        TapAndWait(nameof(EventInfoPanel.OnClaimRewardsButtonClick));
        // The restart shows that the payment and the cleared result were saved, so the event can't
        // be settled a second time.
        Game.Restart();
        Game.Boot();
        Assert.Equal((expected, null), (Runes, Events.LastEventResult));
    }

    [Theory]
    [InlineData("wasteland")]
    [InlineData("mondaygold")]
    public void An_events_level_can_be_dug_to_its_top(string theme)
    {
        var design = EventDesign.All.Single(found => found.Id == theme);
        LiveEvents.Enter(Game, theme);
        // Kept in a variable because currentGame changes once the event is left, while the gates
        // and the event number are still needed.
        var eventGame = User.currentGame;
        eventGame.buffsController.SetBuff(BuffMeta.one with { id = "test", buffTarget = BuffTarget.WorkersBuyLevel, addUnits = 45 });

        // A theme with an exit stops running by itself; one without it is done when the last gate
        // is open.
        PlayUntil(() => !GameController.IsEventRunning || eventGame.unlockedGates.Val == design.Zones.Length, minutes: 120);
        Game.Wait(10);

        // Only a theme with an exit is recorded as completed, but both must have given exactly the
        // keys of their design.
        Assert.Equal(design.Scenery.Theme.HasExit, User.lastCompletedEventNumId == eventGame.eventData!.eventNumId);
        Assert.Equal(design.Keys, Events.EventKeys);

        LiveEvents.Enter(LiveEvents.Leave(Game), theme);
    }

    [Fact]
    public void The_help_page_opens_by_itself_once_an_event_and_three_times_in_all()
    {
        List<bool> opened = [];
        // The first visit opens the help, the second finds the same theme already explained, the
        // next two bring the total to three, and the last design gets none.
        foreach (var design in (EventDesign[])[EventDesign.MondaySilver, EventDesign.MondaySilver, .. EventDesign.All.Take(3)])
        {
            LiveEvents.WaitFor(Game, design.Id);
            TapAndWait("OnEvenButtonClick", seconds: 1);
            opened.Add(Sight.FindControl(nameof(EventInfoPanel.OnCloseHelpButtonClick)) is not null);
            Profiles.ClearScreen(Game);
        }

        Assert.Equal([true, false, true, true, false], opened);
    }

    [Fact]
    public void Keys_of_a_launch_that_the_calendar_no_longer_has_are_still_shown_and_paid()
    {
        var (theme, runes) = (EventDesign.Egypt.Id, Runes);
        // No launch has this number, so the rewards have to be found through eventSettingsId
        // alone.
        User.lastEventRewardsState = new() { eventNumId = int.MaxValue, eventSettingsId = theme, gotKeys = 1 };
        TapAndWait("OnEvenButtonClick", seconds: 1.5);
        TapAndWait("EventPremiumPanel/Close");
        TapAndWait(nameof(EventInfoPanel.OnClaimRewardsButtonClick));

        Assert.Equal(runes + Db.GetEventRewardsForDataset(theme).First(row => !row.isPremium).evoCoins, Runes);
    }

    [Fact]
    public void The_calendar_keeps_going_when_its_call_comes_just_too_early()
    {
        var next = Events.timeTable.nearestEvent!;
        Events.timeTable.availableEvent!.durationMinutes = 1;
        // Wakes 0.01 hours, or 36 seconds, before the end, when the event must still be available.
        // The later sleep of 72 seconds passes the end.
        Game.Sleep(Events.timeTable.availableEvent.GetFinishLeftTime(TimeManager.GetCurrentUTCTime()).TotalHours - 0.01);
        Game.Wait(1);
        Assert.True(Events.timeTable.IsEventAvailable);

        Game.Sleep(0.02);
        Game.Sleep(next.GetStartLeftTime(TimeManager.GetCurrentUTCTime()).TotalHours + 0.01);
        Assert.Same(next, Events.timeTable.availableEvent);
        // A number that belongs to no launch counts as ended.
        Assert.Equal(EventState.Ended, Events.GetEventState(-5));
    }

    [Fact]
    public void Every_day_through_the_last_year_has_a_next_launch_and_most_days_of_any_week_a_running_one()
    {
        // Starting at noon and stepping by whole days samples each day at noon. The end at 23:00
        // lets the last day in.
        var first = new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);
        var last = new DateTimeOffset(Calendars.LastYear, 12, 31, 23, 0, 0, TimeSpan.Zero);
        List<(bool Event, bool Race)> days = [];
        for (var day = first; day <= last; day = day.AddDays(1))
        {
            Events.timeTable.GetBaseEvents(day, out var running, out var next);
            Races.timeTable.GetBaseEvents(day, out var race, out var nextRace);
            // This holds on the last day too, so the calendars have to reach beyond the final
            // year.
            Assert.True(next is not null && nextRace is not null, $"{day}");
            days.Add((running is not null, race is not null));
        }

        // Any seven days in a row, so that a gap of a week cannot hide in the average.
        for (var start = 0; start + 7 <= days.Count; start++)
        {
            var week = days.GetRange(start, 7);
            // More than three means at least four of the seven days, for events and races
            // separately. The message names the first day of the failing week.
            Assert.True(week.Count(day => day.Event) > 3 && week.Count(day => day.Race) > 3, $"{first.AddDays(start)}");
        }

        // The game itself must also start at the far end of the calendar.
        ComeBackAfter((last - TimeManager.GetCurrentUTCTime()).TotalHours);
    }

    /// <summary>
    /// Works only when the help page opens by itself, as on the first visit to an event, since its
    /// close button is tapped unconditionally.
    /// </summary>
    private void OpenEventPanel()
    {
        TapAndWait("OnEvenButtonClick", seconds: 3);
        TapAndWait(nameof(EventInfoPanel.OnCloseHelpButtonClick));
    }
}
