/*
 * Fills a track from a template row, refreshes its timer from the frame loop and scrolls to the
 * player's step. BuildBanner and BuildTrack set the fields used here, so they come first.
 * ScrollToStep measures the content, so the rows have to be in place before it.
 */
namespace Graveshift.LiveOps;

/// <summary>The screen of an event or a race: a banner, a timer and the scrolling track of its rewards.</summary>
public abstract partial class BaseTrackPanel<TStep> : LiveOpsPanel
{
    protected const float RowSpacing = 3;

    private const int TimerFrames = 77;
    private const int StepsAtTop = 3;
    private const int StepsAtBottom = 2;
    private const float StepsAboveCurrent = 1.5f;

    protected readonly GUIList<TStep> rewardsList = new();
    protected Label header, timeLeftText;
    protected string timeLeftTimeColor;
    protected SceneObject timerHolderGO;
    protected RawImage headerBanner;
    protected UiBox rewardsParentRect, rewardTemplate;
    protected ScrollView scrollView;

    public abstract void ShowTimerIfNeed();

    protected override void OnFrame()
    {
        if (Clock.IsFrameOf(TimerFrames))
            ShowTimerIfNeed();
    }

    protected void ShowTrack(IEnumerable<TStep> steps) => rewardsList.Initialize(rewardTemplate, rewardsParentRect, steps);

    /// <summary>
    /// Position 1 is the top and 0 the bottom. With rows 190 high, 1000 hidden, 20 steps and
    /// reached 5, the position is 1 - 3.5 * 193 / 1000, about 0.32.
    /// </summary>
    protected void ScrollToStep(int reached, int steps)
    {
        var (rewardHeight, scrollViewHeight) = (rewardTemplate.Height, scrollView.Box.Height);
        var hiddenHeight = rewardsParentRect.Height - scrollViewHeight;
        // A track that fits the view stays at the top, which also keeps zero out of the division
        // below.
        if (reached < StepsAtTop || hiddenHeight <= 0)
            scrollView.VerticalPosition = 1;
        else if (reached >= steps - StepsAtBottom)
            scrollView.VerticalPosition = 0;
        else
            scrollView.VerticalPosition = Maths.Clamp01(1 - (reached - StepsAboveCurrent) * (rewardHeight + RowSpacing) / hiddenHeight);
    }
}
