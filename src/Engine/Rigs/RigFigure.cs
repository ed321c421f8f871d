namespace Graveshift.Engine.Rigs;

/// <summary>Plays a rig in the interface, its view box fitted into the box. In a box of no size it keeps its own size and origin.</summary>
public sealed class RigFigure : Graphic
{
    [NotCopied] private readonly Queue<RigEntry> queue = [];
    [NotCopied] private float? waited;

    public RigFigure()
    {
    }

    public RigFigure(string path, string? looping = null) => (Rig, FirstSequence) = (Rig.LoadOrLog(path), looping);

    public Rig? Rig { get; set; }

    /// <summary>A skin worn on top of the one that the sequence's name selects.</summary>
    public string? Skin { get; set; }

    /// <summary>Looped whenever the figure is shown with nothing else set.</summary>
    public string? FirstSequence { get; set; }

    /// <summary>Fills the whole box, reaching beyond it where the proportions differ.</summary>
    public bool Covers { get; set; }

    public float Rate { get; set; } = 1;

    [field: NotCopied]
    public RigEntry? Current { get; private set; }

    protected internal override float Overhang => 600;

    /// <exception cref="ArgumentException">The rig has no such sequence.</exception>
    public RigEntry Set(string name, bool loop)
    {
        var entry = EntryFor(name, loop, 0);
        Clear();
        return Current = entry;
    }

    /// <summary>Plays a sequence <paramref name="delay"/> seconds after the one before it next reaches its end.</summary>
    public RigEntry Queue(string name, bool loop, float delay = 0)
    {
        if (Current is null)
            return Set(name, loop);

        var entry = EntryFor(name, loop, delay);
        queue.Enqueue(entry);
        return entry;
    }

    public void Clear()
    {
        queue.Clear();
        (Current, waited) = (null, null);
    }

    protected override void OnEnabled()
    {
        if (Current is null && Rig is not null && FirstSequence is not null)
            Set(FirstSequence, loop: true);
    }

    protected override void OnFrame()
    {
        if (Current is not { } entry)
            return;

        var seconds = Clock.FrameTime * Rate;
        var ended = entry.Advance(seconds);
        if (ended)
            entry.Complete();

        if (Current != entry || !queue.TryPeek(out var next))
            return;

        waited = waited + seconds ?? (ended || (entry.IsComplete && !entry.Loop) ? 0 : null);
        if (waited >= next.Delay)
            (Current, waited) = (queue.Dequeue(), null);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Rig is null || Current is null)
            return;

        var rect = Box.LocalRect;
        if (rect.Size != Vector2.Zero)
        {
            var ratio = rect.Size / Rig.Bounds.Size;
            var scale = Covers ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y);
            painter.Transform = Matrix3x2.CreateTranslation(-Rig.Bounds.Center) * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateTranslation(rect.Center) * painter.Transform;
        }

        Rig.Draw(painter, Current.Sequence, Current.Frame, Skin, Color);
    }

    private RigEntry EntryFor(string name, bool loop, float delay) =>
        new(Rig?.Find(name) ?? throw new ArgumentException($"The rig {Rig?.Path} has no sequence \"{name}\".", nameof(name)), loop, delay);
}
