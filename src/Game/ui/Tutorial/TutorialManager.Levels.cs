namespace Graveshift.Ui;

// Picking the steps of a freshly loaded level or city, and resuming the player's place in them.
public sealed partial class TutorialManager
{
    private const float SetUpDelay = 0.02f;

    private int CurrentGameLevelOrCityNum => IsOnMap ? User.MainLevelNum : User.siegeGame!.cityId;

    public void CheckAndProcessGlobalTutorialSteps(GlobalTutorialEvents tutorialEvent)
    {
        if (!isTutorialEnabled)
            return;

        if (tutorialEvent is GlobalTutorialEvents.GAME_LEVEL_STARTED or GlobalTutorialEvents.SIEGE_LEVEL_STARTED)
            ProcessLevelLoadedEvent();
        else
            Log.Error(tutorialEvent + "not implemented yet!");
    }

    protected override void OnCreated()
    {
        this.MakeDependenciesInjected();
        if (!isTutorialEnabled)
            return;

        var text = Content.LoadText(TUTORIAL_DATA_PATH) ?? throw new FileNotFoundException("The tutorial is missing.", TUTORIAL_DATA_PATH);
        tutorialData = GameJson.Deserialize<TutorialDataHolder>(text) ?? new();

        Log.Info("TutorialManager.Subscribe!!!");
        GameController.onAfterLevelLoadedAndCreated += OnMapLoaded;
        GameController.onDisable += StopListening;
        SiegeGameController.onAfterLevelLoadedAndCreated_Later += OnSiegeLoaded;
    }

    private void OnMapLoaded()
    {
        Log.Info("GameController_onAfterLevelLoadedAndCreated!!!");
        TimeHelper.AddCallback(SetUpDelay, () =>
        {
            StartListening();
            CheckAndProcessGlobalTutorialSteps(GlobalTutorialEvents.GAME_LEVEL_STARTED);
        });
    }

    private void OnSiegeLoaded() =>
        TimeHelper.AddCallback(SetUpDelay, () => CheckAndProcessGlobalTutorialSteps(GlobalTutorialEvents.SIEGE_LEVEL_STARTED));

    private void ProcessLevelLoadedEvent()
    {
        ForgetLevel();
        if (IsOnMap && GameController.IsEventRunning)
        {
            Utils.SafeCall(GreetOnEventLevel);
            return;
        }

        var levelNum = CurrentGameLevelOrCityNum;
        stateOfSteps = States.current;
        actualTutorialStepsDataSave.SetCurrentLevelNum(levelNum);
        var levels = States.current is SiegeState ? tutorialData.siegeTutorialSteps : tutorialData.levelsTutorialSteps;
        stepsOnLevel = levels.Find(level => level.lvlNum == levelNum);
        if (stepsOnLevel == null)
        {
            Log.Info("stepsOnLevel NOT found!!!!");
            return;
        }

        Resume();
        CheckAndProcessTutorialEvent(IsOnMap ? ActivationConditionType.GameLevelLoaded : ActivationConditionType.SiegeLevelLoaded);
        Log.Info("stepsOnLevel found!!!!");
    }

    // The manager outlives levels. A step left active would disable the back button and the camera for good.
    private void ForgetLevel()
    {
        setUpCount++;
        stepsOnLevel = null;
        activeStep = stepToActivate = null;
        stepActivationInProcess = waitingForFreeGUI = false;
    }

    private void GreetOnEventLevel()
    {
        if (User.currentGame.gameLoadedCounter != 1)
            return;

        var levelNum = GameController.instance!.CurrentLevelNumId;
        var greeting = tutorialData.eventsStartTutorialSteps.First(level => level.lvlNum == levelNum).tutorialSteps[0].dialogsHolder;
        guiManager.Show<TutorialDialoguePanel>().SetupDialogue(greeting!, autoCloseOnClick: true);
    }

    private void Resume()
    {
        var progress = actualTutorialStepsDataSave;
        var saved = progress.tutorialActiveStep > 0 ? FindStep(step => step.id == progress.tutorialActiveStep) : null;
        if (saved is { canBeActivatedOnLoadFromSave: true })
        {
            // The offline earnings are often up at this moment, and the step's blocker would cover their buttons.
            WhenScreenAllows(saved, () => PresentResumed(saved));
            return;
        }

        // A lesson cut short by a quit or a change of map starts over: the popups that it led into are closed,
        // and what its next step waited for may have come and gone meanwhile.
        if ((saved ?? FindStep(step => step.id > progress.tutorialFinishedStep)) is { } cut)
        {
            var lesson = LessonOf(cut);
            lesson.ForEach(step => step.activated = false);
            progress.tutorialFinishedStep = lesson[0].id - 1;
        }

        PrepareStepsToActivate();
    }

    /// <summary>The steps of the region to which the step belongs, in order.</summary>
    private List<TutorialStep> LessonOf(TutorialStep step)
    {
        var steps = stepsOnLevel!.tutorialSteps;
        var (first, last) = (steps.IndexOf(step), steps.IndexOf(step));
        while (first > 0 && steps[first - 1].stepRegionId == step.stepRegionId)
            first--;
        while (last < steps.Count - 1 && steps[last + 1].stepRegionId == step.stepRegionId)
            last++;
        return steps[first..(last + 1)];
    }

    private void PresentResumed(TutorialStep step)
    {
        activeStep = step;
        if (step.IsOvertaken())
            PassOverLesson(step);
        else if (!TryPresent(step))
            activeStep = null;
    }
}
