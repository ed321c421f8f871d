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

        // The overlay arranges the lesson round what is beneath, also when the step points at nothing, and he stands where it says.
        var lessons = guiManager.Show<SpecialEffectsPanel>().Lessons;
        lessons.Arranged -= StandFor;
        lessons.Arranged += StandFor;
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

    /// <summary>What he asks of the lesson's arrangement while he speaks: his own height, where he stands, how his text fits.</summary>
    public SpeechRequest? Speaking => Place is { } now ? new SpeechRequest(preferredTop, now, BubbleHeight) : null;

    // He goes only as far from the lesson's place as he must to cover nothing that costs much there.
    private void StandFor(LessonArrangement arrangement)
    {
        if (arrangement.Speech is { } chosen && Place is not null)
            StandAs(chosen);
    }

    protected override void OnFrame()
    {
        if (autoCloseOnClick && Pointer.IsHeld && !IsHiding)
            Hide();
    }
}
