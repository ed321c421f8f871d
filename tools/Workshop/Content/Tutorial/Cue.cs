using static Graveshift.Ui.ActivationConditionType;
using StepAction = Graveshift.Ui.TutorialStep.TutorialStepAction;

namespace Graveshift.Workshop;

/// <summary>Writes one tutorial step as a sentence: <c>Cue.When(…).Say(…).Point(…).Until(…)</c>.</summary>
public sealed class Cue
{
    // Places for the dialogue, as shares of the screen's height from the top.
    public const float Top = 0.03f;
    public const float High = 0.13f;
    public const float Middle = 0.4f;

    private Cue(ActivationConditionType start, bool onMap) => Step = new TutorialStep
    {
        activationCondition = new() { activationType = start, requireFreeGUI = onMap },
        canBeActivatedOnLoadFromSave = onMap,
    };

    /// <summary>A step on the map that starts at the first chance, also after a restart.</summary>
    public static Cue Next => When(NONE);

    /// <summary>A step inside the popup or screen that the step before opened. A restart begins its lesson again.</summary>
    public static Cue Inside => InsideWhen(TutorialStepFinished);

    /// <summary>A step that shows nothing and waits for nothing: it only gets the player's place saved.</summary>
    public static Cue Bookmark => Next.AndGoOn().Change(step => step.activationCondition.requireFreeGUI = false);

    public TutorialStep Step { get; }

    /// <summary>A step on the map: it waits for a free screen, and a restart brings it back.</summary>
    public static Cue When(ActivationConditionType start) => new(start, onMap: true);

    public static Cue InsideWhen(ActivationConditionType start) => new(start, onMap: false);

    /// <summary>For the conditions that no event reports, and for those that may already hold when the step's turn comes.</summary>
    public static Cue Once(ActivationConditionType condition) => When(condition).LookingForIt();

    /// <summary>The tutorial tests the start condition itself, a few times a second.</summary>
    public Cue LookingForIt() => Change(step => step.activationCondition.checkOnTimer = true);

    /// <summary>A parameter that the starting event must carry.</summary>
    public Cue With(string key, object value) => Change(step => step.activationCondition.parameters = new() { [key] = $"{value}" });

    /// <param name="line">The text's key, less "tutorial_".</param>
    /// <param name="pose">How he looks.</param>
    /// <param name="place">How far down the screen he stands.</param>
    public Cue Say(string line, Mage pose, float place = High) => Change(step => step.dialogsHolder = new()
    {
        dialogs = [new() { body = $"tutorial_{line}" }],
        characterImage = $"GUI/Tutorial/tut_mage_{(int)pose}",
        screenPositionPart = place,
    });

    /// <summary>A line over a dimmed screen, which any tap ends.</summary>
    public Cue Tell(string line, Mage pose) => Say(line, pose).Change(step => step.dialogsHolder!.blockAllInput = true).Until(Click);

    public Cue Point(GuiElementHighlight control) => Change(step => step.inputHighlight = new() { guiElement = control });

    public Cue Point(GameElementHighlight thing) => Change(step => step.inputHighlight = new() { gameElement = thing });

    public Cue Do(StepAction.ActionType action) => Change(step => (step.stepActions ??= []).Add(new StepAction { actionType = action }));

    public Cue Until(ActivationConditionType end) => Change(step => step.finishCondition = new() { activationType = end });

    /// <summary>Ends by itself at once.</summary>
    public Cue AndGoOn() => Do(StepAction.ActionType.RiseNONEEvent).Until(NONE);

    public Cue Change(Action<TutorialStep> change)
    {
        change(Step);
        return this;
    }
}
