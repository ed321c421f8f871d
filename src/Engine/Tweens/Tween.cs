namespace Graveshift.Engine.Tweens;

/// <summary>A change over time. It starts by itself at the next update and reads its start value after its delay.</summary>
[ResetEachRun, NotCopied]
public abstract partial class Tween
{
    private static readonly List<Tween> Playing = [];

    private bool listed;
    private bool paused;
    private bool begun;
    private int round;
    private double elapsed;

    private protected Tween() => Enlist();

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    /// <summary>The length of one round, without the delay.</summary>
    public abstract float Duration { get; }

    internal object? Target { get; set; }
    internal Sequence? Owner { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Updated { get; set; }
    internal float TotalTime => Delay + Duration * Math.Max(1, Loops);
    internal virtual bool LostTarget => Target is SceneItem { IsDestroyed: true };

    /// <summary>It has got past its delay and has not been put back since.</summary>
    internal bool HasMoved { get; private set; }

    /// <summary>False as soon as a callback has killed, completed or rewound it in the middle of an update.</summary>
    private protected bool IsUnderWay => IsAlive && HasMoved;

    /// <summary>Stops where it is; no callback runs.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end, running the callbacks on the way in order. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (IsAlive && Loops > 0)
            MoveTo(double.PositiveInfinity);
    }

    public void Pause() => paused = true;

    /// <summary>Goes on after a pause or a rewind; one that has ended plays again from its start.</summary>
    public void Play()
    {
        if (!IsAlive)
            Rewind();
        (Owner, paused) = (null, false);
        Enlist();
    }

    /// <summary>Puts the start value back and waits for <see cref="Play"/>.</summary>
    public void Rewind()
    {
        Reset();
        (Owner, paused) = (null, true);
    }

    internal static void AdvanceAll(float seconds)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is { IsAlive: true, Owner: null, paused: false } tween)
                tween.MoveTo(tween.elapsed + seconds);
        }

        Playing.RemoveAll(static tween => !(tween.listed = tween is { IsAlive: true, Owner: null, LostTarget: false }));
    }

    internal static void ForEachOf(object? target, bool complete)
    {
        for (int i = 0, count = target is null ? 0 : Playing.Count; i < count; i++)
        {
            if (Playing[i].Owner is not null || Playing[i].Target != target)
                continue;

            if (complete)
                Playing[i].Complete();
            else
                Playing[i].Kill();
        }
    }

    /// <summary>Back to before the start, without callbacks.</summary>
    internal void Reset()
    {
        if (begun && !LostTarget)
            ResetRound();
        (elapsed, round) = (0, 0);
        (IsAlive, HasMoved, IsComplete) = (true, false, false);
    }

    /// <summary>Goes to a time counted from before the delay; it may also be earlier than the last.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        var ends = Loops > 0 && time >= TotalTime;
        if (time < Delay || (ends && IsComplete))
            return;

        if (!begun)
            Begin();
        begun = true;
        (IsAlive, HasMoved, IsComplete) = (true, true, false);

        var played = time - Delay;
        var nextRound = ends ? Loops - 1 : Duration > 0 ? (int)(played / Duration) : 0;
        if (nextRound != round)
            TurnOver();
        if (!IsUnderWay)
            return;

        round = nextRound;

        Apply(InRound(ends ? Duration : (float)(played - round * (double)Duration)));
        Log.Guard(Updated);
        if (!ends || !IsUnderWay)
            return;

        (IsComplete, IsAlive) = (true, false);
        Log.Guard(Completed);
    }

    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one round.</summary>
    private protected abstract void Apply(float time);

    private protected virtual void ResetRound() => Apply(0);

    private float InRound(float time) => LoopMode == LoopMode.Yoyo && round % 2 == 1 ? Duration - time : time;

    private void TurnOver()
    {
        Apply(InRound(Duration));
        if (LoopMode == LoopMode.Restart && IsUnderWay)
            ResetRound();
    }

    private void MoveTo(double time)
    {
        try
        {
            if (LostTarget)
                Kill();
            else
                Seek(time);
        }
        catch (Exception error)
        {
            Kill();
            Log.Exception(error);
        }
    }

    private void Enlist()
    {
        if (!listed)
            Playing.Add(this);
        listed = true;
    }
}
