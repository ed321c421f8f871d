namespace Graveshift.Engine.Rigs;

/// <summary>One sequence set or queued on a <see cref="RigFigure"/>.</summary>
public sealed class RigEntry
{
    internal RigEntry(RigSequence sequence, bool loop, float delay) => (Sequence, Loop, Delay) = (sequence, loop, delay);

    /// <summary>Raised when the sequence reaches its end; for a loop, every time.</summary>
    public event Action? Completed;

    public RigSequence Sequence { get; }

    public string Name => Sequence.Name;

    public bool Loop { get; }

    /// <summary>The length in seconds.</summary>
    public float Duration => (float)Sequence.FrameCount / Rig.FramesPerSecond;

    /// <summary>The seconds played so far, over all loops.</summary>
    public double Time { get; private set; }

    public bool IsComplete => Time >= Duration;

    internal float Delay { get; }

    internal float Frame => (float)(Loop ? Time % Duration : Math.Min(Time, Duration)) * Rig.FramesPerSecond;

    /// <summary>Moves on, and says whether an end was passed.</summary>
    internal bool Advance(float seconds)
    {
        var before = (long)(Time / Duration);
        Time += seconds;
        return (long)(Time / Duration) > before && (Loop || before == 0);
    }

    internal void Complete() => Completed?.Invoke();
}
