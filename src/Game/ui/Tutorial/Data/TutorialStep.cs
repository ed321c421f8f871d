namespace Graveshift.Ui;

/// <summary>One lesson: when it starts, what it says, does and points at, and when it is over.</summary>
public sealed partial class TutorialStep
{
    public int id;

    /// <summary>A note for whoever edits the tutorial.</summary>
    public string? comment;

    public ActivationCondition activationCondition = new();

    /// <summary>Passed over when its condition does not already hold as its turn comes.</summary>
    public bool skipIfNotActualOnStart;

    public TutorialStepDialogsHolder? dialogsHolder;
    public InputHighlight? inputHighlight;
    public List<TutorialStepAction>? stepActions;
    public ActivationCondition finishCondition = new();
    public bool canBeActivatedOnLoadFromSave;

    /// <summary>Steps of one region belong together: skipping one of them skips the rest.</summary>
    public string? stepRegionId;

    /// <summary>The step has been shown in this run, so no event starts it again.</summary>
    [JsonIgnore] public bool activated;

    private static GUIManager Gui => DependencyInjector.Resolve<GUIManager>()!;

    public bool CouldBeActivated(ActivationConditionType eventType, Dictionary<string, string>? parameters) =>
        !activated && activationCondition.CouldBeSatisfied(eventType, parameters);

    public bool CouldBeActivatedOnStart() => activationCondition.CouldBeActivatedOnStart();

    /// <summary>The player has already done what this step, and the rest of its lesson, teach; so they are passed over.</summary>
    public bool IsTaught() => inputHighlight?.guiElement switch
    {
        GuiElementHighlight.SiegeSideBottomPanel_SlotGUIItem => TutorialFacts.IsFirstSpellSlotFilled,
        GuiElementHighlight.MineActivationButton => GameController.instance?.mapHelper.GetActivatedMinesCount() > 0,
        GuiElementHighlight.MainBottomPanel_CardsButton => TutorialFacts.IsForgeCardUpgraded,
        GuiElementHighlight.MainBottomPanel_BattlePassButton => TutorialFacts.HasClaimedPassPoints,
        _ => false,
    };

    public void Activate()
    {
        activated = true;
        if (dialogsHolder is { dialogs.Count: > 0 })
            Gui.Show<TutorialDialoguePanel>().SetupDialogue(dialogsHolder, autoCloseOnClick: false);
        stepActions?.ForEach(action => action.Execute());
        UpdateHighlightedElement();
    }

    public bool TryFinish(ActivationConditionType eventType, Dictionary<string, string>? parameters)
    {
        if (!finishCondition.CouldBeSatisfied(eventType, parameters))
            return false;

        FinishStep();
        return true;
    }

    /// <summary>Takes down all that the step shows.</summary>
    public void FinishStep()
    {
        Gui.Hide<TutorialDialoguePanel>();
        Gui.StopHighlightRect();
        Gui.SetInputForMainPanels(true);
    }

    /// <summary>Moves the pointer on to the next buried kamikaze after one was pulled up.</summary>
    public void UpdateIfNeed(ActivationConditionType eventType)
    {
        if (eventType == ActivationConditionType.SiegeBurriedKamikazeClick
            && finishCondition.activationType == ActivationConditionType.SiegeBurriedKamikazeUnavailable)
        {
            UpdateHighlightedElement();
        }
    }

    /// <summary>What the mage says in a step, and where.</summary>
    public sealed class TutorialStepDialogsHolder
    {
        /// <summary>Only the first is shown.</summary>
        public List<TutorialStepDialogue> dialogs = [];

        public bool blockAllInput;

        /// <summary>How far down the screen the dialogue sits.</summary>
        public float screenPositionPart = 0.18f;

        public string characterImage = "GUI/Tutorial/tut_mage_4";
    }

    /// <summary>One line of the mage; its body is a text key.</summary>
    public sealed class TutorialStepDialogue
    {
        public string? header;
        public string body = "";
        public TutorialStepAction? continueButtonAction;
    }
}
