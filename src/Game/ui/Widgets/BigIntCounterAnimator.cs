/*
 * Counts a BigInteger up in whole steps. SetTargetValue notes the size of the whole change, and
 * OnFrame uses it to tell when the rest is small enough to jump. SetCurrentValue shows a number at
 * once and ends a roll.
 */
namespace Graveshift.Ui;

/// <summary>Rolls a big number up towards its target; decreases and small increases show at once.</summary>
public class BigIntCounterAnimator : Component
{
    public float animationSpeed = 1;
    public Label? counter;
    public string format = "{0:f0}";

    /// <summary>The roll snaps to the target when only one such part of the change is left.</summary>
    public int devidePartToFinish = 20;

    public bool useShortVal = true;

    private BigInteger targetValue;
    private BigInteger currentValue;
    private BigInteger initialDelta;
    private bool animationFinished;

    public void SetCurrentValue(BigInteger newCurrent)
    {
        targetValue = currentValue = newCurrent;
        animationFinished = true;
        UpdateVisual();
    }

    public void SetTargetValue(BigInteger newTarget)
    {
        targetValue = newTarget;
        initialDelta = newTarget - currentValue;
        animationFinished = false;
    }

    public virtual void UpdateVisual() =>
        counter?.Text = string.Format(format, useShortVal ? currentValue.ToShortString() : currentValue.ToString());

    protected override void OnFrame()
    {
        if (counter == null || animationFinished)
            return;

        var remaining = targetValue - currentValue;
        var lastPart = initialDelta / devidePartToFinish;
        // Going from 0 to 1000 with 20 parts, the roll jumps once 50 or less is left. A rise of 19
        // gives a part of 0 and a decrease a part below 1, so both land in the first frame.
        animationFinished = remaining <= lastPart || lastPart < 1;
        currentValue += animationFinished ? remaining : GetStep(remaining);
        UpdateVisual();
    }

    private BigInteger GetStep(BigInteger remaining)
    {
        var share = Clock.FrameTime * animationSpeed;
        if (share <= 0)
            return 0;

        var framesLeft = Math.Max(1, (int)(1 / share));
        // A share of 0.25 means 4 frames, so 100 left gives a step of 25. Whole division yields 0
        // once less is left than there are frames, hence the minimum of 1.
        return BigInteger.Max(1, remaining / framesLeft);
    }
}
