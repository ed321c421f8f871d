namespace Graveshift.Ui;

// The tutorial's pointer, the blocker that leaves only its target touchable, and the skip button.
public sealed partial class SpecialEffectsPanel
{
    private const int FollowFrames = 10;
    private const float ArrivalDistance = 0.01f;

    private SceneObject inputBlocker;
    private UiBox inputBlockerLeft;
    private UiBox inputBlockerRight;
    private UiBox inputBlockerTop;
    private UiBox inputBlockerBottom;
    private UiBox holeFrame;
    private UiBox highlighter;
    private MoveAnimator highlighterAnimator;
    private float highlighterDefaultAmplitude = 30;
    private float highlighterMoveDelta = 5;
    private UiBox skipTutorialButton;

    /// <summary>The control that is pointed at.</summary>
    public UiBox? targetRectToHighlight { get => field.OrNull(); private set; }

    /// <summary>The place on the map that is pointed at; a world position, since the camera may move.</summary>
    public Vector3? highlighterStartPosition { get; private set; }

    /// <summary>Where the pointer travels to when it shows a drag.</summary>
    public Vector3? highlighterEndPosition { get; private set; }

    /// <summary>Points at a control, leaving only it touchable.</summary>
    /// <param name="showSkipButtonUp">
    /// Not read: the skip button goes wherever the lesson's arrangement finds room. The tutorial still tells whether the target is the
    /// event button, as the panel manager passes it on.
    /// </param>
    public void HighlightRect(UiBox rect, bool showSkipButton, bool showSkipButtonUp = false)
    {
        ShowPointer(rect.Position);
        targetRectToHighlight = rect;
        inputBlocker.SetActive(true);
        skipTutorialButton.SetActive(showSkipButton);
        Follow(rect);
    }

    public void HighlightPosition(Vector3 worldPosition)
    {
        Log.Info($"HighlightPosition worldPosition={worldPosition}");
        ShowPointer(ToScreen(worldPosition));
        highlighterStartPosition = worldPosition;
        Arrange();
    }

    public void HighlightPositions(Vector3 worldStart, Vector3 worldEnd)
    {
        ShowPointer(ToScreen(worldStart), bobbing: false);
        (highlighterStartPosition, highlighterEndPosition) = (worldStart, worldEnd);
        Arrange();
    }

    public void StopHighlightRect()
    {
        ForgetTarget();
        highlighter.SetActive(false);
        inputBlocker.SetActive(false);
        skipTutorialButton.SetActive(false);
    }

    public void BlockInput(bool block)
    {
        BlockInput(block, new Rect(Screen.Width, 0, 0, 0));
        holeFrame.SetActive(false);
    }

    /// <summary>Blocks all but a hole, given with y counted from the top of the screen.</summary>
    public void BlockInput(bool block, Rect hole)
    {
        inputBlocker.SetActive(block);
        holeFrame.SetActive(true);
        var (right, bottom) = (hole.Max.X, hole.Max.Y);
        Cover(inputBlockerLeft, 0, 0, hole.X, Screen.Height);
        Cover(inputBlockerRight, right, 0, Screen.Width - right, Screen.Height);
        Cover(inputBlockerTop, hole.X, 0, hole.Width, hole.Y);
        Cover(inputBlockerBottom, hole.X, bottom, hole.Width, Screen.Height - bottom);
        Cover(holeFrame, hole.X, hole.Y, hole.Width, hole.Height);
    }

    public void ShowSkipTutorialButton()
    {
        skipTutorialButton.SetActive(true);
        Arrange();
    }

    public void OnSkipTutorialButtonClick() => tutorialManager.TrySkipActiveTutorialStep();

    protected override void OnLateFrame()
    {
        if (targetRectToHighlight is { } target)
        {
            if (Clock.IsFrameOf(FollowFrames))
                Follow(target);
        }
        else if (highlighterStartPosition is { } start && Camera.Main != null)
        {
            if (highlighterEndPosition is { } end)
                ShowDrag(ToScreen(start), ToScreen(end));
            else
                highlighter.Position = handPlace.Tip(MapArea(start)).WithZ();
            if (Clock.IsFrameOf(FollowFrames))
                RearrangeIfMoved();
        }
        else if (Clock.IsFrameOf(FollowFrames))
        {
            // A step that points at nothing still has the mage to place.
            RearrangeIfMoved();
        }
    }

    private static Vector3 ToScreen(Vector3 worldPosition) => Camera.Main!.WorldToScreen(worldPosition).WithZ();

    private static Rect RectToScreenSpace(UiBox element)
    {
        var area = element.WorldRect;
        return new Rect(area.X, Screen.Height - area.Max.Y, area.Width, area.Height);
    }

    private static void Cover(UiBox box, float x, float yFromTop, float width, float height)
    {
        box.AnchoredPosition = new Vector2(x, -yFromTop);
        box.SizeDelta = new Vector2(width, height);
    }

    private void ForgetTarget()
    {
        targetRectToHighlight = null;
        highlighterStartPosition = highlighterEndPosition = null;
    }

    // The hand starts again pointing down at the new target, which wants a new arrangement even where it is the last one again.
    private void ShowPointer(Vector3 position, bool bobbing = true)
    {
        ForgetTarget();
        arrangedFor = null;
        TurnHand(LessonLayout.HandPlace.Down);
        highlighter.SetActive(true);
        highlighter.Position = position;
        if (bobbing)
            Bob(highlighterDefaultAmplitude);
        else
            highlighterAnimator.yScale = highlighterAnimator.zeroShift = 0;
    }

    // The fingertip bobs away from its target and back, never onto it.
    private void Bob(float amplitude)
    {
        highlighterAnimator.yScale = amplitude;
        highlighterAnimator.zeroShift = LessonLayout.HandGap + amplitude;
    }

    private void Follow(UiBox target)
    {
        var area = RectToScreenSpace(target);
        if (inputBlocker.IsActive)
            BlockInput(true, area);

        // The button of a dug-out mine or gate takes a second to appear, and the hand waits for it.
        highlighter.SetActive(target.IsActiveInHierarchy);
        holeFrame.SetActive(target.IsActiveInHierarchy);
        RearrangeIfMoved();
    }

    private void ShowDrag(Vector3 start, Vector3 end)
    {
        var next = Maths.MoveTowards(highlighter.Position, end, highlighterMoveDelta * Clock.FrameTime);
        highlighter.Position = Vector3.Distance(next, end) < ArrivalDistance ? start : next;
    }
}
