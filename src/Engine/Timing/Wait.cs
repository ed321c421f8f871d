namespace Graveshift.Engine.Timing;

/// <summary>Something that a routine can yield, to go on in the first frame in which it is done.</summary>
public abstract class Wait
{
    public static Wait FixedStep { get; } = new PhaseWait(FramePhase.FixedStep);

    public abstract bool IsDone { get; }

    internal virtual FramePhase Phase => FramePhase.Frame;

    /// <summary>Game time, counted from the yield.</summary>
    public static Wait Seconds(double seconds) => new TimeWait(seconds, static () => Clock.GameTime);

    public static Wait RealSeconds(double seconds) => new TimeWait(seconds, static () => Clock.RealTime);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    internal virtual void Begin()
    {
    }

    private sealed class PhaseWait(FramePhase phase) : Wait
    {
        public override bool IsDone => true;

        internal override FramePhase Phase => phase;
    }

    private sealed class TimeWait(double seconds, Func<double> now) : Wait
    {
        private double end = now() + seconds;

        public override bool IsDone => now() >= end;

        internal override void Begin() => end = now() + seconds;
    }

    private sealed class ConditionWait(Func<bool> condition) : Wait
    {
        public override bool IsDone => condition();
    }
}
