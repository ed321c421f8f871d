/*
 * Shows a production cycle: short periods get the inherited sweep, while longer ones set a target
 * that OnFrame moves the bar towards.
 */
namespace Graveshift.Ui;

/// <summary>The forge's widget; its bar glides between the ten updates a second.</summary>
public partial class ForgeBuildingInfoSubPanel : ProducerInfoSubPanel
{
    private const float progressAnimationSpeed = 1.2f;

    private float targetProgressValue;
    private bool tweenAnimating;

    public void SetProducingProgressPart(float producePeriod, float part, bool hard = false)
    {
        tweenAnimating = producePeriod <= maxProducePeriodForAnimation;
        if (tweenAnimating)
        {
            Sweep(maxProducePeriodForAnimation);
            return;
        }

        StopSweep();
        targetProgressValue = part;
        // Only growth glides. When part falls, from 0.95 to 0.05 say, the bar jumps there instead
        // of running backwards.
        if (hard || part < producingProgressBarActive.FillAmount)
            producingProgressBarActive.FillAmount = part;
    }

    protected override void OnFrame()
    {
        // Sweep holds this bar full, and gliding to an old target would drain it.
        if (tweenAnimating)
            return;

        var bar = producingProgressBarActive;
        bar.FillAmount = Maths.MoveTowards(bar.FillAmount, targetProgressValue, progressAnimationSpeed * Clock.FrameTime);
    }
}
