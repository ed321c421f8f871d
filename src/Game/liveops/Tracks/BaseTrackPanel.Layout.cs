/*
 * Builds the banner and the track and fills the fields that the timer and the scrolling read. The
 * given row stays hidden, as the template that ShowTrack passes on.
 */
namespace Graveshift.LiveOps;

public abstract partial class BaseTrackPanel<TStep>
{
    protected UiBox BuildBanner()
    {
        timeLeftTimeColor = LiveOpsKit.TimerColor;
        return LiveOpsKit.Banner(out headerBanner, out timeLeftText, out timerHolderGO);
    }

    protected Image BuildTrack(float height, SceneItem row)
    {
        rewardTemplate = row.Hidden().Box;
        scrollView = Kit.Scroll(Theme.ContentWidth, height - 16, out rewardsParentRect, RowSpacing, padding: 6);
        return Kit.Niche(Theme.ContentWidth, height, scrollView, rewardTemplate);
    }
}
