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
        StandAt(preferredTop, 1);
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
    public Rect? SpeechArea() => IsActiveInHierarchy && dialogs.Count > 0 ? AreaAt(CurrentTop, CurrentScale) : null;

    /// <summary>Moves the mage from the lesson's place only as far as he must to cover none of those, and few of the texts.</summary>
    /// <returns>What he covers where he now stands.</returns>
    public Rect StandClearOf(Rect screen, IReadOnlyList<Rect> keepClear, IReadOnlyList<Rect> texts, IReadOnlyList<Rect> controls)
    {
        var (top, scale) = (0f, 1f);
        var cost = float.MaxValue;
        foreach (var size in (ReadOnlySpan<float>)[1, CompactScale])
        {
            // Smaller, he still speaks no smaller than the smallest text.
            if (size < 1 && dialogueText.Layout.FontSize * size < dialogueText.MinFontSize)
                continue;

            var now = CurrentScale == size ? CurrentTop : (float?)null;
            var place = LessonLayout.PlaceSpeech(preferredTop, now, at => AreaAt(at, size), screen, keepClear, texts, controls);
            if (place.Cost < cost)
                (top, scale, cost) = (place.Top, size, place.Cost);
        }

        StandAt(top, scale);
        return AreaAt(top, scale);
    }

    protected override void OnFrame()
    {
        if (autoCloseOnClick && Pointer.IsHeld && !IsHiding)
            Hide();
    }
}
