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

    public int currentIndex { get; private set; }

    public void SetupDialogue(TutorialStep.TutorialStepDialogsHolder holder, bool autoCloseOnClick)
    {
        dialogs = holder.dialogs;
        preferredTop = Screen.ReferenceHeight * holder.screenPositionPart;
        StandAt(preferredTop);
        ShowMessage(0);
        darkBack.Enabled = holder.blockAllInput;
        continueHint.SetActive(holder.blockAllInput || autoCloseOnClick);
        characterImage.LoadAsync(holder.characterImage);
        this.autoCloseOnClick = autoCloseOnClick;
    }

    public void ShowMessage(int index)
    {
        currentIndex = index;
        dialogueText.Text = Locale.Text(dialogs[index].body);
    }

    /// <summary>What the mage and his bubble cover, while he speaks.</summary>
    public Rect? SpeechArea() => IsActiveInHierarchy && dialogs.Count > 0 ? AreaAt(CurrentTop) : null;

    /// <summary>Moves the mage from the lesson's place only as far as he must to cover none of those, and few of the texts.</summary>
    /// <returns>What he covers where he now stands.</returns>
    public Rect StandClearOf(Rect screen, IReadOnlyList<Rect> keepClear, IReadOnlyList<Rect> texts)
    {
        StandAt(LessonLayout.PlaceSpeech(preferredTop, CurrentTop, AreaAt, screen, keepClear, texts));
        return AreaAt(CurrentTop);
    }

    protected override void OnFrame()
    {
        if (autoCloseOnClick && Pointer.IsHeld && !IsHiding)
            Hide();
    }
}
