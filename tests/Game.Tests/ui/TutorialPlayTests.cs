namespace Graveshift.Tests;

/// <summary>The shipped tutorial, played by taps from a new profile.</summary>
public sealed class TutorialPlayTests : IDisposable
{
    private readonly Driver game = new Driver(new DriverOptions { FramesPerSecond = 10 }).Boot();
    private readonly Pupil pupil;

    public TutorialPlayTests() => pupil = new Pupil(game);

    private static int Level => Profiles.User.MainLevelNum;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewcomerSeesTheComicAndEveryLessonAndFinishesThreeLevels()
    {
        var shown = RecordSteps();
        game.WaitUntil(() => Sight.Panel<InitialComicsPanel>() is not null, seconds: 2);
        for (var picture = 1; picture <= 15; picture++)
        {
            Assert.NotNull(Sight.Panel<InitialComicsPanel>());
            game.Tap("OnNextButtonClick");
        }

        Assert.Null(Sight.Panel<InitialComicsPanel>());
        pupil.PlayUntil(() => GameController.instance!.allWorkers.Exists(IsDigging), minutes: 1);
        pupil.PlayUntil(() => Level > 3, minutes: 30);

        Assert.Equal(VisibleSteps(1, 3), shown.Where(step => step.Level <= 3));
        Assert.Empty(game.Errors);

        static bool IsDigging(CommonMapObjectScript worker) => worker.GetWorkerBehaviour()!.workerState == WorkerSate.Working;
    }

    [Fact]
    public void TheLaterLessonsAllComeAndCanBeFollowed()
    {
        pupil.PlayUntil(() => Level > 3, minutes: 30);
        var shown = RecordSteps();
        pupil.PlayUntil(() => shown is [.., (TaughtLevels.Last, _)], minutes: 600);

        Assert.Equal(VisibleSteps(4, TaughtLevels.Last), shown);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void QuittingDuringTheComicKeepsTheMusicVolumeAndShowsItAgain()
    {
        static float Volume() => DependencyInjector.Resolve<SettingsManager>()!.musicVolume.GetValue();
        var before = Volume();
        game.WaitUntil(() => Sight.Panel<InitialComicsPanel>() is not null, seconds: 2);

        game.Away(hours: 0);

        game.WaitUntil(() => Sight.Panel<InitialComicsPanel>() is not null, seconds: 2);
        Assert.True(before > 0);
        Assert.Equal(before, Volume());
    }

    [Fact]
    public void AChestLeftUnopenedAtTheGateComesBeforeTheLessonThatNeedsItsCard()
    {
        pupil.PlayUntil(() => Level == 2, minutes: 10);
        game.Away(hours: 0);

        pupil.PlayUntil(() => Sight.Panel<CardUpgradedPanel>() is not null, minutes: 1);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLessonOnAutomationIsLeftOutForAPlayerWhoHasFoundItAlone()
    {
        pupil.PlayUntil(() => Level == 3 && Planned() == GuiElementHighlight.Mine_ActiveAutomationButton, minutes: 30);
        foreach (var mine in GameController.instance!.allMapObjects.Select(thing => thing.mainBehaviour).OfType<MineBuildingBehaviour>())
            mine.SetAutomationEnabled(mine.canProduce);
        Profiles.ClearScreen(game);
        Pupil.Tutorial.CheckAndProcessTutorialEvent(ActivationConditionType.MineSoftCoinsReadyToCollect);

        game.WaitUntil(() => Pupil.Tutorial.activeStep?.dialogsHolder is not null);
        Assert.Equal("all mines", Pupil.Tutorial.activeStep!.stepRegionId);
        Assert.Empty(game.Errors);

        static GuiElementHighlight? Planned() => Pupil.Tutorial.stepToActivate?.inputHighlight?.guiElement;
    }

    private static bool IsVisible(TutorialStep step) => step.dialogsHolder is not null || step.inputHighlight is not null;

    private static IEnumerable<(int Level, int Id)> VisibleSteps(int from, int to) =>
        from level in Pupil.Tutorial.tutorialData.levelsTutorialSteps
        where level.lvlNum >= @from && level.lvlNum <= to
        from step in level.tutorialSteps
        where IsVisible(step)
        select (level.lvlNum, step.id);

    private List<(int Level, int Id)> RecordSteps()
    {
        List<(int, int)> shown = [];
        Pupil.Tutorial.onTutorialStepFinished += skipped => Assert.False(skipped, "A step pointed at nothing that could be done.");
        Pupil.Tutorial.onTutorialStepActivated += () =>
        {
            if (States.current is MainState && Pupil.Tutorial.activeStep is { } step && IsVisible(step))
                shown.Add((Level, step.id));
        };
        return shown;
    }
}
