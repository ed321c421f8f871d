/*
 * Plays the tutorial through a Pupil, which acts on the game until a condition holds, and checks
 * the steps, panels or settings that result. VisibleSteps works out the expected pairs of level
 * and step id from the tutorial data, while RecordSteps collects the actual ones from the
 * tutorial's events. A recording holds only what is activated after RecordSteps is called, so that
 * call has to come before the play it is to check.
 */
namespace Graveshift.Tests;

/// <summary>The shipped tutorial, played by taps from a new profile.</summary>
public sealed class TutorialPlayTests : GameTest
{
    private readonly Pupil pupil;

    public TutorialPlayTests() : base(framesPerSecond: 10) => pupil = new Pupil(Game);

    [Fact]
    public void A_newcomer_sees_the_comic_and_every_lesson_and_finishes_three_levels()
    {
        var shown = RecordSteps();
        Game.WaitUntil(() => Sight.Panel<InitialComicsPanel>() is not null, seconds: 2);
        // The panel must be there before each of the fifteen taps and gone after the last, so a
        // comic that needs one tap more or fewer fails.
        for (var picture = 1; picture <= 15; picture++)
        {
            Assert.NotNull(Sight.Panel<InitialComicsPanel>());
            Game.Tap("OnNextButtonClick");
        }

        Assert.Null(Sight.Panel<InitialComicsPanel>());
        pupil.PlayUntil(() => Level.allWorkers.Exists(IsDigging), minutes: 1);
        pupil.PlayUntil(() => User.MainLevelNum > 3, minutes: 30);

        // Play ends on reaching level 4, whose first step may already be recorded, hence the
        // filter. Order and repeats count in this comparison.
        Assert.Equal(VisibleSteps(1, 3), shown.Where(step => step.Level <= 3));

        static bool IsDigging(CommonMapObjectScript worker) => worker.GetWorkerBehaviour()!.workerState == WorkerSate.Working;
    }

    [Fact]
    public void The_later_lessons_all_come_and_can_be_followed()
    {
        pupil.PlayUntil(() => User.MainLevelNum > 3, minutes: 30);
        var shown = RecordSteps();
        // Stops when the newest entry belongs to the last taught level, whatever its id.
        pupil.PlayUntil(() => shown is [.., (TaughtLevels.Last, _)], minutes: 600);

        Assert.Equal(VisibleSteps(4, TaughtLevels.Last), shown);
    }

    [Fact]
    public void Quitting_during_the_comic_keeps_the_music_volume_and_shows_it_again()
    {
        static float Volume() => Settings.musicVolume.GetValue();
        var before = Volume();
        Game.WaitUntil(() => Sight.Panel<InitialComicsPanel>() is not null, seconds: 2);

        Game.Away(hours: 0);

        Game.WaitUntil(() => Sight.Panel<InitialComicsPanel>() is not null, seconds: 2);
        // Without this check, a volume of zero before and after would pass as kept.
        Assert.True(before > 0);
        Assert.Equal(before, Volume());
    }

    [Fact]
    public void A_chest_left_unopened_at_the_gate_comes_before_the_lesson_that_needs_its_card()
    {
        pupil.PlayUntil(() => User.MainLevelNum == 2, minutes: 10);
        Game.Away(hours: 0);

        pupil.PlayUntil(() => Sight.Panel<CardUpgradedPanel>() is not null, minutes: 1);
    }

    [Fact]
    public void The_lesson_on_automation_is_left_out_for_a_player_who_has_found_it_alone()
    {
        pupil.PlayUntil(() => User.MainLevelNum == 3 && Planned() == GuiElementHighlight.Mine_ActiveAutomationButton, minutes: 30);
        // Done while the automation lesson is still only planned; a mine that cannot produce is
        // passed false and stays without automation.
        foreach (var mine in All<MineBuildingBehaviour>())
            mine.SetAutomationEnabled(mine.canProduce);
        Profiles.ClearScreen(Game);
        Tutorial.CheckAndProcessTutorialEvent(ActivationConditionType.MineSoftCoinsReadyToCollect);

        Game.WaitUntil(() => Tutorial.activeStep?.dialogsHolder is not null);
        Assert.Equal("all mines", Tutorial.activeStep!.stepRegionId);

        static GuiElementHighlight? Planned() => Tutorial.stepToActivate?.inputHighlight?.guiElement;
    }

    [Fact]
    public void No_lesson_starts_once_the_final_gate_is_open()
    {
        pupil.PlayUntil(() => Tutorial.stepToActivate?.stepRegionId == "gate", minutes: 10);
        Game.Tap("OnSettingsButtonClick");
        var gate = (GateBuildingBehaviour)GameController.instance!.mapHelper.GetFinalGate()!.mainBehaviour;
        // The damage equals all the durability left, and the settings panel stays up until the
        // gate has been activated.
        gate.MakeDamage(gate.CurrentDurability);
        Game.Wait(1);
        gate.TryActivate();
        Gui.Hide<SettingsPanel>();

        // Running out of time is the pass here: TryWaitUntil gives false if no step became active
        // within three seconds.
        Assert.False(Game.TryWaitUntil(() => Tutorial.activeStep is not null, seconds: 3));
    }

    private static bool IsVisible(TutorialStep step) => step.dialogsHolder is not null || step.inputHighlight is not null;

    /// <summary>
    /// Pairs come in the order of the data, which is the order the recording must have. The
    /// parameter needs its @ because from is a keyword inside a query.
    /// </summary>
    private static IEnumerable<(int Level, int Id)> VisibleSteps(int from, int to) =>
        from level in Tutorial.tutorialData.levelsTutorialSteps
        where level.lvlNum >= @from && level.lvlNum <= to
        from step in level.tutorialSteps
        where IsVisible(step) && !TaughtLevels.IsGivenAgain(Tutorial.tutorialData, level.lvlNum, step)
        select (level.lvlNum, step.id);

    /// <summary>
    /// Returns the live list, which goes on growing as steps are activated after the call.
    /// </summary>
    private List<(int Level, int Id)> RecordSteps()
    {
        List<(int, int)> shown = [];
        Tutorial.onTutorialStepFinished += skipped => Assert.False(skipped, "A step pointed at nothing that could be done.");
        Tutorial.onTutorialStepActivated += () =>
        {
            // Uses the same IsVisible as the expected list, so steps without dialog or highlight
            // are missing from both.
            if (States.current is MainState && Tutorial.activeStep is { } step && IsVisible(step))
                shown.Add((User.MainLevelNum, step.id));
        };
        return shown;
    }
}
