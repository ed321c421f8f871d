/*
 * Waits for a time on the real clock, punches the target's scale, then draws the next time at
 * random between minDelay and maxDelay. Enabling starts the wait afresh with initialDelay.
 */
namespace Graveshift.Ui;

/// <summary>Gives an icon a little punch every few seconds, to catch the eye.</summary>
public sealed class PunchScaleAnimation : Component
{
    public SceneObject? target;
    public Vector3 originScale = Vector3.One;
    public float initialDelay = 0.5f;
    public float punchValue = 0.3f;
    public float duration = 0.5f;
    public int vibrato = 7;
    public float minDelay = 2;
    public float maxDelay = 4;

    private double nextShakeTime;

    protected override void OnEnabled()
    {
        target ??= Object;
        nextShakeTime = Clock.RealTime + initialDelay;
    }

    protected override void OnFrame()
    {
        // The time is not moved on while the target is hidden, so an overdue punch comes as soon
        // as it shows.
        if (Clock.RealTime < nextShakeTime || !target.Exists() || !target.IsActiveInHierarchy)
            return;

        nextShakeTime = Clock.RealTime + Rng.Range(minDelay, maxDelay);
        target.PunchScale(originScale * punchValue, duration, vibrato);
    }
}
