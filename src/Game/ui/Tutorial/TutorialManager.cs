/*
 * Takes the steps of one level or city through waiting, shown and finished.
 * CheckAndProcessTutorialEvent is the gate for events: it offers each one to activeStep if there
 * is one, or else to stepToActivate. A step that finishes saves its id, PrepareStepsToActivate
 * picks the next, and a moment later AnnounceStepEnd reports the end as an event of its own, which
 * may start that next step. OnFrame adds held touches and a periodic test of conditions. Progress
 * goes to the map's or the siege's record, whichever mode is current, so level set-up must come
 * before any event.
 */
namespace Graveshift.Ui;

/// <summary>Runs the tutorial's steps on the map and in the siege, driven by the events that the game reports to it.</summary>
public sealed partial class TutorialManager : Component
{
    public const string TUTORIAL_DATA_PATH = "Tutorial/tutorialSteps";
    public const string GLOBAL_TUTORIAL_STEPS_KEY = "globalTutorialSteps";

    private const int TimerCheckFrames = 23;
    private const float NextStepDelay = 0.01f;
    private const int LevelPastAllLessons = 100;

    /// <summary>
    /// Also read when the component is created: if it is false then, no steps are loaded and no
    /// level events are subscribed, so setting it later does not bring the lessons back by itself.
    /// </summary>
    public bool isTutorialEnabled = true;

    [Dependency] private GUIManager guiManager;
    [Dependency] private GDManager gdManager;

    /// <summary>
    /// Null when the level has no lessons, which turns the whole event gate off.
    /// </summary>
    private TutorialStepsDataHolderOnLevel? stepsOnLevel;

    // The mode changes some frames before its level is set up; till then the old steps must not write to the new mode's progress.
    private BaseState? stateOfSteps;

    /// <summary>
    /// True from the moment an event matches the waiting step until that step has been presented or
    /// passed over, so that a second event cannot activate it again.
    /// </summary>
    private bool stepActivationInProcess;
    private bool waitingForFreeGUI;

    // A drag that began before a step appeared is no answer to it: held on, it would end a line before anyone had read it.
    private bool isTouchFromBefore;

    // Counts level set-ups, so that an activation queued on one level is void on the next.
    private int setUpCount;

    public event Action? onTutorialStepActivated;

    /// <summary>The argument tells whether the player skipped the step.</summary>
    public event Action<bool>? onTutorialStepFinished;

    public TutorialDataHolder tutorialData { get; set; } = new();

    /// <summary>The step that is shown now.</summary>
    public TutorialStep? activeStep { get; private set; }

    /// <summary>The step that waits for its event.</summary>
    public TutorialStep? stepToActivate { get; private set; }

    public bool IsTutorialModeActive => isTutorialEnabled && stepsOnLevel != null;

    /// <summary>
    /// Derived from ids, not counted: with step 5 waiting or shown it gives 4. With neither, it is
    /// the last finished id on record.
    /// </summary>
    public int finishedTutorialStepsOnLevel =>
        (stepToActivate ?? activeStep) is { } current ? current.id - 1 : actualTutorialStepsDataSave.tutorialFinishedStep;

    private static bool IsOnMap => States.current is MainState;

    private UserDataController User => gdManager.userDataController;

    private GlobalTutorialSteps actualTutorialStepsDataSave => IsOnMap ? User.globalTutorialSteps : User.siegeTutorialSteps;

    public void CheckAndProcessTutorialEvent(ActivationConditionType eventType, Dictionary<string, string>? parameters = null)
    {
        // An event that comes at a wrong moment is dropped, not queued. A step that could miss its
        // event this way needs checkOnTimer.
        if (!IsTutorialModeActive || States.current != stateOfSteps || stepActivationInProcess || waitingForFreeGUI)
            return;

        ScheduleFollowUpEvents(eventType);
        // One event never both finishes a step and starts the next.
        if (activeStep is { } step)
            TryFinishStep(step, eventType, parameters);
        else if (stepToActivate is { } planned)
            Utils.SafeCall(() => TryActivateStep(planned, eventType, parameters));
    }

    /// <summary>
    /// The gate is tested when the delay ends, not when the report is queued.
    /// </summary>
    public void ReportLater(float delay, ActivationConditionType eventType) =>
        TimeHelper.AddCallback(delay, () => CheckAndProcessTutorialEvent(eventType));

    public void TrySkipActiveTutorialStep()
    {
        Log.Info("TrySkipActiveTutorialStep!");
        if (activeStep is not { } step)
            return;

        // Skipping leaves the whole region: with steps 4 to 6 in one region and 7 in another,
        // skipping 5 plans 7. PrepareStepsToActivate would pick 6, so it is not used here.
        stepToActivate = FindStepOutsideRegion(step.id, step.stepRegionId);
        actualTutorialStepsDataSave.tutorialActiveStep = 0;
        actualTutorialStepsDataSave.tutorialFinishedStep = step.id;
        step.FinishStep();
        activeStep = null;
        TimeHelper.AddCallback(NextStepDelay, () => AnnounceStepEnd(skipped: true));
    }

    public void SaveGlobalTutorialStepsData() => TryCatchPrefs.SaveObject(GLOBAL_TUTORIAL_STEPS_KEY, actualTutorialStepsDataSave);

    public void SetTutorialFinished()
    {
        actualTutorialStepsDataSave.levelNumTutorialProgress = LevelPastAllLessons;
        SaveGlobalTutorialStepsData();
    }

    public void ClearTutorialStepsData() => TryCatchPrefs.SaveObject(GLOBAL_TUTORIAL_STEPS_KEY, new GlobalTutorialSteps());

    protected override void OnFrame()
    {
        if (!IsTutorialModeActive)
            return;

        // A held pointer reports Click on every frame, not only on the first.
        if (!Pointer.IsHeld)
            isTouchFromBefore = false;
        else if (!isTouchFromBefore && !guiManager.IsActive<PrivacyPolicyPanel>())
            CheckAndProcessTutorialEvent(ActivationConditionType.Click);
        if (Clock.IsFrameOf(TimerCheckFrames))
            CheckOnTimerEvents();
    }

    private TutorialStep? FindStep(Predicate<TutorialStep> match) => stepsOnLevel?.tutorialSteps.Find(match);

    /// <summary>
    /// Steps without a region compare equal, so they count as one region.
    /// </summary>
    private TutorialStep? FindStepOutsideRegion(int afterId, string? region) =>
        FindStep(step => step.id > afterId && step.stepRegionId != region);

    private void PrepareStepsToActivate()
    {
        Log.Info("PrepareStepsToActivate!");
        var progress = actualTutorialStepsDataSave;
        activeStep = null;
        progress.tutorialActiveStep = 0;
        // Each pass moves the finished id forward, so the loop ends. With 3 finished and a taught
        // lesson of steps 4 to 6, it becomes 6 and the search goes on from 7; if 7 is to be
        // skipped when not actual, it becomes 7 and 8 is tried. With no step left, stepToActivate
        // is null and the method returns.
        while (true)
        {
            stepToActivate = FindStep(step => step.id > progress.tutorialFinishedStep);
            if (stepToActivate is { } planned && planned.IsTaught() && LessonOf(planned) is var lesson)
            {
                progress.tutorialFinishedStep = lesson[^1].id;
                continue;
            }

            if (stepToActivate is not { skipIfNotActualOnStart: true } || stepToActivate.CouldBeActivatedOnStart())
                return;

            progress.tutorialFinishedStep = stepToActivate.id;
        }
    }

    private void TryFinishStep(TutorialStep step, ActivationConditionType eventType, Dictionary<string, string>? parameters)
    {
        if (!step.TryFinish(eventType, parameters))
        {
            // An event that does not finish the step may still change what it shows.
            step.UpdateIfNeed(eventType);
            return;
        }

        Log.Info($"Finishing event eventType={eventType} activeStep id={step.id}");
        // Must be written before the next line, which searches from this id.
        actualTutorialStepsDataSave.tutorialFinishedStep = step.id;
        PrepareStepsToActivate();
        TimeHelper.AddCallback(NextStepDelay, () => AnnounceStepEnd(skipped: false));
    }

    private void AnnounceStepEnd(bool skipped)
    {
        // The event goes first, so a step that starts on it may already be up when the subscribers
        // hear of the end. The timer check then catches a next step whose condition already holds.
        CheckAndProcessTutorialEvent(ActivationConditionType.TutorialStepFinished);
        Utils.SafeCall(onTutorialStepFinished, skipped);
        CheckOnTimerEvents();
    }

    private bool MustWaitForFreeScreen(TutorialStep step) => step.activationCondition.requireFreeGUI && !guiManager.IsScreenFree();

    /// <summary>Acts at once if the step allows it, or else when the screen is free; until then every event is ignored.</summary>
    private void WhenScreenAllows(TutorialStep step, Action act)
    {
        if (!MustWaitForFreeScreen(step))
        {
            act();
            return;
        }

        waitingForFreeGUI = true;
        var queuedAt = setUpCount;
        guiManager.AddCallbackToFreeGUITime(() =>
        {
            // A void callback leaves the flag alone: level set-up resets it, and the new level may
            // have raised it for a step of its own.
            if (queuedAt != setUpCount || States.current != stateOfSteps)
                return;

            waitingForFreeGUI = false;
            act();
        });
    }

    private void TryActivateStep(TutorialStep step, ActivationConditionType eventType, Dictionary<string, string>? parameters)
    {
        if (!step.CouldBeActivated(eventType, parameters))
            return;

        // Raised before the wait for the screen, and lowered at the end of ActivateStepInner or by
        // ForgetLevel.
        stepActivationInProcess = true;
        WhenScreenAllows(step, () => ActivateStepInner(step, eventType));
    }

    private void ActivateStepInner(TutorialStep step, ActivationConditionType eventType)
    {
        Log.Info($"ActivateStepInner eventType={eventType} stepToActivate id={step.id}");
        // If the step fails to present, stepToActivate stays as it is, and the next matching event
        // tries it again.
        if (step.IsOvertaken())
        {
            PassOverLesson(step);
        }
        else if (TryPresent(step))
        {
            activeStep = step;
            stepToActivate = null;
            actualTutorialStepsDataSave.tutorialActiveStep = step.id;
            Utils.SafeCall(onTutorialStepActivated);
        }

        stepActivationInProcess = false;
    }

    private void PassOverLesson(TutorialStep step)
    {
        // Finishes the lesson up to its last step, whichever step was overtaken: at 5 in a lesson
        // of 4 to 6, the saved id is 6. The end is announced as not skipped, since the player did
        // not ask for it.
        actualTutorialStepsDataSave.tutorialFinishedStep = LessonOf(step)[^1].id;
        PrepareStepsToActivate();
        TimeHelper.AddCallback(NextStepDelay, () => AnnounceStepEnd(skipped: false));
    }

    private bool TryPresent(TutorialStep step)
    {
        isTouchFromBefore = Pointer.IsHeld;
        try
        {
            step.Activate();
            return true;
        }
        catch (Exception exception)
        {
            // The step will not become active, so nothing else would ever take its dialogue down.
            Log.Exception(exception);
            // A step that failed halfway may fail here too, and that must not escape to the
            // caller.
            Utils.SafeCall(step.FinishStep);
            return false;
        }
    }

    private void CheckOnTimerEvents()
    {
        // The screen is tested before the fact. A report made while it is taken would only queue
        // the activation and shut out all events until the screen is free.
        if (stepToActivate is not { activationCondition: { checkOnTimer: true } condition } step || MustWaitForFreeScreen(step))
            return;

        // Reported with the step's own parameters, since the fact was tested for them.
        if (TutorialFacts.Holds(condition, gdManager))
            CheckAndProcessTutorialEvent(condition.activationType, condition.parameters);
    }
}
