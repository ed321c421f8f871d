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
        var plannedRegion = stepToActivate == null ? "" : stepToActivate.stepRegionId;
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

        Resume(plannedRegion);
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

    private void Resume(string? plannedRegion)
    {
        var savedId = actualTutorialStepsDataSave.tutorialActiveStep;
        if (savedId <= 0 || FindStep(step => step.id == savedId) is not { } saved)
        {
            PrepareStepsToActivate();
            return;
        }

        if (!saved.canBeActivatedOnLoadFromSave)
        {
            stepToActivate = FindStepOutsideRegion(savedId, plannedRegion);
            return;
        }

        // The offline earnings are often up at this moment, and the step's blocker would cover their buttons.
        WhenScreenAllows(saved, () => PresentResumed(saved));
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
