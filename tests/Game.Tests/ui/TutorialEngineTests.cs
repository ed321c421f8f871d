/*
 * Feeds small hand-made lessons to the running tutorial and checks which step is active, which is
 * recorded as finished and what the player can still reach. A test builds its Lessons, sets any
 * progress or popup it needs, and then calls Teach, which replaces the tutorial's data and
 * announces the level's start. After that, events or taps move the steps on. Progress is the saved
 * side of this, Tutorial.activeStep the live side.
 */
using static Graveshift.Ui.ActivationConditionType;

namespace Graveshift.Tests;

/// <summary>The tutorial's rules, on lessons written for the test.</summary>
public sealed class TutorialEngineTests : MapTest
{
    private static GlobalTutorialSteps Progress => User.globalTutorialSteps;

    private static Lessons Empty => new(Profiles.SeasonedLevel);

    /// <summary>
    /// NONE accepts an event of another type. The coin threshold is inclusive: 100 meets 100, 99
    /// does not, and a value that is no number fails without an exception. A condition without a
    /// mine takes any mine, but one that names mine 2 refuses mine 3, a missing value, and the
    /// right mine on a different event.
    /// </summary>
    [Theory]
    [InlineData(NONE, null, MergeWorkers, null, true)]
    [InlineData(SoftCoinsCountBigger, "100", SoftCoinsCountBigger, "100", true)]
    [InlineData(SoftCoinsCountBigger, "100", SoftCoinsCountBigger, "99", false)]
    [InlineData(SoftCoinsCountBigger, "100", SoftCoinsCountBigger, "many", false)]
    [InlineData(MineActivated, null, MineActivated, "3", true)]
    [InlineData(MineActivated, "2", MineActivated, "3", false)]
    [InlineData(MineActivated, "2", MineActivated, null, false)]
    [InlineData(MineActivated, "2", MineReadyToBeActivated, "2", false)]
    public void A_condition_tests_the_event_and_what_it_carries(
        ActivationConditionType wanted, string? wantedValue, ActivationConditionType came, string? value, bool expected)
    {
        var key = wanted == SoftCoinsCountBigger ? ActivationCondition.SoftCoinsCountParamKey : "mineId";
        var condition =
            new ActivationCondition { activationType = wanted, parameters = wantedValue is null ? null : new() { [key] = wantedValue } };
        Assert.Equal(expected, condition.CouldBeSatisfied(came, value is null ? null : new() { [key] = value }));
    }

    [Fact]
    public void A_skip_leaves_the_lesson_but_records_only_the_skipped_step()
    {
        var lessons = Empty;
        // These are steps 1 and 2. Skipping the first must pass over the second as well, yet leave
        // 1 as the last finished step.
        lessons.Add("first", Cue.Next.Point(GuiElementHighlight.BuyWorker).Until(MergeWorkers), Cue.Next.Until(MergeWorkers));
        lessons.Add("second", Cue.When(BreakBarrel).Until(MergeWorkers));
        Teach(lessons);
        Assert.Null(Sight.FindControl("OnSettingsButtonClick"));

        Game.Tap("OnSkipTutorialButtonClick");

        // Step 3 is the bookmark that stands after every lesson of several steps.
        Assert.Equal((1, 3), (Progress.tutorialFinishedStep, (Tutorial.stepToActivate ?? Tutorial.activeStep)?.id));
        Assert.NotNull(Sight.FindControl("OnSettingsButtonClick"));
    }

    [Fact]
    public void A_step_waits_for_a_free_screen_but_not_into_the_next_level()
    {
        var lessons = Empty;
        lessons.Add("wait", Cue.When(BreakBarrel).Tell("welcome", Mage.Greets));
        Teach(lessons);
        Gui.Show<SettingsPanel>();
        // The open settings hold the step back, so the event is noted but nothing becomes active
        // yet.
        Tutorial.CheckAndProcessTutorialEvent(BreakBarrel);
        Game.Wait(3);
        Assert.Null(Tutorial.activeStep);

        // The level changes while the step is still waiting. Closing the popup then frees the
        // screen, which must not bring up a line from the old level.
        User.mainGame.LevelId++;
        Tutorial.CheckAndProcessGlobalTutorialSteps(GlobalTutorialEvents.GAME_LEVEL_STARTED);
        Game.Back();
        Game.Wait(3);

        Assert.Null(Tutorial.activeStep);
        Assert.Null(Sight.Panel<TutorialDialoguePanel>());
    }

    [Fact]
    public void An_active_step_does_not_outlive_its_level()
    {
        var lessons = Empty;
        // Nothing in this test sends the ending event, so only the change of level can end the
        // step.
        lessons.Add("endless", Cue.Next.Until(InitialComicsClosed));
        Teach(lessons);
        Assert.NotNull(Tutorial.activeStep);

        Profiles.JumpTo(Game, Profiles.SeasonedLevel + 1);

        Assert.Null(Tutorial.activeStep);
    }

    [Fact]
    public void A_step_whose_action_fails_takes_its_dialogue_down()
    {
        ExpectsErrors = true;
        var lessons = Empty;
        // The null action makes the step fail after its dialogue is set; the settings button in
        // reach again shows that the dialogue no longer blocks the screen.
        lessons.Add("broken", Cue.Next.Tell("welcome", Mage.Greets).Change(step => step.stepActions = [null!]));
        Teach(lessons);

        Assert.Single(Game.Errors);
        Assert.Null(Tutorial.activeStep);
        Assert.NotNull(Sight.FindControl("OnSettingsButtonClick"));
    }

    [Theory]
    [InlineData(BoughtWorker)]
    [InlineData(Click)]
    public void A_resumed_step_lets_the_player_collect_the_offline_earnings_first(ActivationConditionType end)
    {
        var lessons = Empty;
        lessons.Add("hire", Cue.Next.Point(GuiElementHighlight.BuyWorker).Until(end));
        // Marks step 1 as already under way, as in a save left in the middle of it. It must be set
        // before Teach, which starts the planning.
        Progress.tutorialActiveStep = 1;
        Gui.Show<EarnedDuringAFKPanel>().SetupParameters(27_000, 100);
        Teach(lessons);

        Game.Tap("OnJustGetButtonClick");

        // The highlight on the hire button may come only after the earnings popup has been dealt
        // with.
        Game.WaitUntil(() => Sight.Panel<SpecialEffectsPanel>()?.targetRectToHighlight is not null, seconds: 3);
    }

    [Fact]
    public void A_line_that_comes_up_under_a_held_finger_waits_for_the_next_touch()
    {
        var lessons = Empty;
        lessons.Add("welcome", Cue.When(BreakBarrel).Tell("welcome", Mage.Greets));
        Teach(lessons);
        var place = new Vector2(10, Screen.Height / 2);
        Game.Run.Input.Press(place);
        // The finger goes down before the line exists, so its release belongs to the older touch
        // and must not dismiss the line. Only the full tap at the end does.
        Game.Step(2);

        Tutorial.CheckAndProcessTutorialEvent(BreakBarrel);
        Game.Step(5);
        Assert.NotNull(Tutorial.activeStep);
        Game.Run.Input.Release(place);
        Game.Step(2);
        Assert.NotNull(Tutorial.activeStep);

        Game.Tap(place);
        Assert.Null(Tutorial.activeStep);
    }

    [Fact]
    public void Planning_past_steps_that_are_not_for_now_says_so_once()
    {
        var lessons = Empty;
        // Three lessons of one step each get the ids 1 to 3, so passing over them leaves 3 as the
        // finished step.
        for (var skipped = 0; skipped < 3; skipped++)
            lessons.Add($"not now {skipped}", Cue.When(BreakBarrel).Change(step => step.skipIfNotActualOnStart = true));
        lessons.Add("now", Cue.When(BreakBarrel).Tell("welcome", Mage.Greets));
        var plans = 0;
        // Counts planning runs by their log message; planning afresh for each skipped step would
        // give more than one.
        Action<string, string, LogType> count = (message, _, _) => plans += message == "PrepareStepsToActivate!" ? 1 : 0;

        Log.Logged += count;
        try
        {
            Teach(lessons);
        }
        finally
        {
            // Detached even when Teach throws, or the log would go on calling a handler of a
            // finished test.
            Log.Logged -= count;
        }

        Assert.Equal((3, 1), (Progress.tutorialFinishedStep, plans));
    }

    /// <summary>
    /// Makes the given level the only one with lessons and starts it. Lessons must be complete by
    /// then, and the two frames let the first step come up before the test looks.
    /// </summary>
    private void Teach(Lessons lessons)
    {
        Tutorial.tutorialData = new TutorialDataHolder { levelsTutorialSteps = [lessons.Level] };
        Tutorial.CheckAndProcessGlobalTutorialSteps(GlobalTutorialEvents.GAME_LEVEL_STARTED);
        Game.Step(2);
    }
}
