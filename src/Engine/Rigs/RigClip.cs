namespace Graveshift.Engine.Rigs;

/// <summary>Plays a rig in the world, with the drawing's origin on the object.</summary>
public sealed class RigClip : Renderer
{
    // Limbs and leaps leave the view box, which only frames the rest pose.
    private const float ReachBeyondView = 160;

    private RigSequence? sequence;
    private float position;
    private int seeks;
    private int endings;

    public RigClip()
    {
    }

    /// <summary>A clip of the rig at <paramref name="path"/>, already looping a sequence if one is named.</summary>
    public RigClip(string path, string? looping = null)
    {
        Rig = Rig.LoadOrLog(path);
        if (looping is not null)
            Play(looping);
    }

    public event Action<RigClip>? Stopped;

    public event Action<RigClip>? FramePassed;

    public event Action<RigClip>? SequenceChanged;

    /// <summary>Raised when a loop comes round to its first frame.</summary>
    public event Action<RigClip>? Rewound;

    public Rig? Rig { get; set; }

    /// <summary>A skin worn on top of the one that the sequence's name selects.</summary>
    public string? Skin { get; set; }

    public bool Loop { get; set; } = true;

    public float Rate { get; set; } = 1;

    /// <summary>Starts looped sequences named "...idle" at a random frame, so that a crowd does not breathe as one.</summary>
    public bool IdlesOutOfStep { get; set; }

    public bool IsPlaying { get; private set; }

    public string Sequence => sequence?.Name ?? "";

    public int FrameCount => sequence?.FrameCount ?? 0;

    public int CurrentFrame
    {
        get => Math.Min((int)position, LastFrame);
        set => Seek(Math.Clamp(value, 0, LastFrame));
    }

    public override Rect LocalBounds => (Rig?.Bounds ?? default).Grow(ReachBeyondView).Transformed(ArtToLocal);

    private int LastFrame => Math.Max(0, FrameCount - 1);

    public void Play(string name)
    {
        if (Rig?.Find(name) is not { } next)
        {
            if (Rig is not null)
                Log.Error($"The rig {Rig.Path} has no sequence \"{name}\".");
            return;
        }

        var changed = next != sequence;
        sequence = next;
        IsPlaying = true;
        Seek(0);
        FallOutOfStep();
        if (changed)
            SequenceChanged?.Invoke(this);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        seeks++;
        endings++;
        Stopped?.Invoke(this);
    }

    public Wait WaitForStopOrRewind()
    {
        var before = endings;
        return Wait.Until(() => endings != before || !IsPlaying || !this.Exists());
    }

    protected override void OnCreated() => FallOutOfStep();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        // A handler that starts another sequence or seeks takes over: the rest of this frame's time is dropped.
        var seeksBefore = seeks;
        var left = Clock.FrameTime * Rig.FramesPerSecond * MathF.Max(0, Rate);
        while (seeks == seeksBefore)
        {
            var toNextFrame = MathF.Floor(position) + 1 - position;
            if (left < toNextFrame)
            {
                position += left;
                return;
            }

            left -= toNextFrame;
            EnterFrame((int)position + 1);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (sequence is null)
            return;

        painter.Transform = ArtToLocal * painter.Transform;
        Rig?.Draw(painter, sequence, position, Skin, Color);
    }

    private void EnterFrame(int frame)
    {
        var isEnd = frame >= FrameCount;
        if (isEnd && !Loop)
        {
            position = FrameCount;
            Stop();
            return;
        }

        position = isEnd ? 0 : frame;
        FramePassed?.Invoke(this);
        if (!isEnd)
            return;

        endings++;
        Rewound?.Invoke(this);
    }

    private void FallOutOfStep()
    {
        if (IdlesOutOfStep && Loop && Sequence.EndsWith("idle", StringComparison.Ordinal))
            Seek((int)(CosmeticRandom.Value * FrameCount));
    }

    private void Seek(int frame)
    {
        position = frame;
        seeks++;
    }
}
