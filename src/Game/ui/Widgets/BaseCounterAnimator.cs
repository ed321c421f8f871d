/*
 * Eases a shown float towards a target. SetTargetValue starts a roll from wherever the value
 * stands, SetCurrentValue jumps and ends one, and OnFrame moves the value and rewrites the label
 * until it lands. Without a label the value stands still.
 */
namespace Graveshift.Ui;

/// <summary>Rolls a shown number towards its target, covering a share of what is left each frame.</summary>
public class BaseCounterAnimator : Component
{
    public float animationSpeed = 1;
    public Label? counter;
    public string format = "{0:f0}";
    public float bigEpsilon = 0.2f;

    /// <summary>When not 0, values above it are shown in short form.</summary>
    public float formatToShortStringAfterValue;

    private float targetValue;
    private float currentValue;
    private bool animationFinished;

    public void SetCurrentValue(float newCurrent)
    {
        targetValue = currentValue = newCurrent;
        animationFinished = true;
        UpdateVisual();
    }

    public void SetTargetValue(float newTarget)
    {
        targetValue = newTarget;
        animationFinished = false;
    }

    public virtual void UpdateVisual() =>
        counter?.Text = formatToShortStringAfterValue != 0 && currentValue > formatToShortStringAfterValue
            ? currentValue.ToShortString()
            : string.Format(format, currentValue);

    protected override void OnFrame()
    {
        var arrived = Math.Abs(targetValue - currentValue) < bigEpsilon;
        if (counter == null || (arrived && animationFinished))
            return;

        // With a speed of 1 and a frame of 0.1 seconds, a gap of 50 shrinks by 5, then by 4.5.
        // Such steps alone would not reach the target, so a gap below bigEpsilon is closed
        // exactly.
        currentValue = arrived ? targetValue : Maths.Lerp(currentValue, targetValue, Clock.FrameTime * animationSpeed);
        animationFinished = arrived;
        UpdateVisual();
    }
}
