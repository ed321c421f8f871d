namespace Graveshift.Ui;

/// <summary>The mage and what he says.</summary>
public sealed partial class TutorialDialoguePanel : BaseGUIPanel
{
    private UiBox dialogPosHolder;
    private Label dialogueText;
    private Image darkBack;
    private RawImage characterImage;
    private SceneObject continueHint;
    private List<TutorialStep.TutorialStepDialogue> dialogs = [];
    private bool autoCloseOnClick;
    private float preferredTop;
    private SpeechPlace place;
    [NotCopied] private readonly TextBlock measure = new();

    public int currentIndex { get; private set; }

    public void SetupDialogue(TutorialStep.TutorialStepDialogsHolder holder, bool autoCloseOnClick)
    {
        dialogs = holder.dialogs;
        preferredTop = Screen.ReferenceHeight * holder.screenPositionPart;
        ShowMessage(0);
        continueHint.SetActive(holder.blockAllInput || autoCloseOnClick);
        StandAs(new SpeechPlace(SpeechLayout.Home, SpeechLayout.HomeLeft, preferredTop));

        // The overlay moves him out of the way of what is beneath, also when the step points at nothing.
        guiManager.Show<SpecialEffectsPanel>();
        darkBack.Enabled = holder.blockAllInput;
        characterImage.LoadAsync(holder.characterImage);
        this.autoCloseOnClick = autoCloseOnClick;
    }

    public void ShowMessage(int index)
    {
        currentIndex = index;
        dialogueText.Text = Locale.Text(dialogs[index].body);
    }

    /// <summary>What the mage and his bubble cover, while he speaks.</summary>
    public Rect? SpeechArea() => IsActiveInHierarchy && dialogs.Count > 0 ? place.Area(Screen.SafeArea) : null;

    /// <summary>Where he stands and in what shape, while he speaks.</summary>
    public SpeechPlace? Place => IsActiveInHierarchy && dialogs.Count > 0 ? place : null;

    /// <summary>
    /// Moves the mage from the lesson's place only as far as he must to cover nothing that costs much there, changing his shape only
    /// where no place in his own one is free.
    /// </summary>
    /// <returns>What he covers where he now stands.</returns>
    public Rect StandClearOf(CoverMap cover)
    {
        var (chosen, _) = SpeechLayout.Place(preferredTop, place, cover, BubbleHeight);
        StandAs(chosen);
        return chosen.Area(cover.Screen);
    }

    protected override void OnFrame()
    {
        if (autoCloseOnClick && Pointer.IsHeld && !IsHiding)
            Hide();
    }
}
