namespace Graveshift.Engine.Ui;

/// <summary>Moves a content box, larger than its parent, by dragging, flinging and the wheel.</summary>
public sealed class ScrollView : Control
{
    public const float WheelStep = 160;

    private const float SpeedLeftAfterASecond = 0.08f;
    private const float StandstillSpeed = 8;

    private Vector2 velocity;
    private Vector2 announcedPosition;

    /// <summary>Raised with the normalised position, at the end of a frame in which the content moved.</summary>
    public event Action<Vector2>? Changed;

    public UiBox? Content { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>x is 0 at the left end; y is 1 at the top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (slack, hidden) = (Slack, HiddenBefore);
            return new(slack.X > 0 ? hidden.X / slack.X : 0, slack.Y > 0 ? hidden.Y / slack.Y : 1);
        }
        set
        {
            Content?.RebuildLayout();
            StopMovement();
            MoveBy(HiddenBefore - value * Slack);
        }
    }

    public float VerticalPosition { get => NormalizedPosition.Y; set => NormalizedPosition = NormalizedPosition.WithY(value); }

    private Rect View => Content?.Parent?.Box.LocalRect ?? default;
    private Vector2 Slack => Content is null ? default : Vector2.Max(Vector2.Zero, Content.Size - View.Size);

    /// <summary>How much of the content lies to the left of and below the view.</summary>
    private Vector2 HiddenBefore => Content is null ? default : View.Min - (Content.LocalPosition.XY + Content.LocalRect.Min);

    public void StopMovement() => velocity = Vector2.Zero;

    internal bool CanScroll(Vector2 direction) =>
        IsUsable && (MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal && Slack.X > 0 : Vertical && Slack.Y > 0);

    internal void Drag(Vector2 screenDelta)
    {
        var delta = screenDelta / MathF.Max(0.01f, MathF.Abs(Object.WorldScale.X));
        MoveBy(delta);
        if (Clock.RealFrameTime > 0)
            velocity = Vector2.Lerp(velocity, delta / Clock.RealFrameTime, Maths.Clamp01(Clock.RealFrameTime * 15));
    }

    internal void Turn(float notches)
    {
        StopMovement();
        MoveBy(Vertical ? new Vector2(0, -notches * WheelStep) : new Vector2(notches * WheelStep, 0));
    }

    protected override void OnDisabled() => StopMovement();

    protected override void OnLateFrame()
    {
        if (Content is null)
            return;

        var coasting = UiInput.Dragged != this;
        if (coasting)
            velocity = velocity.Length() < StandstillSpeed ? default : velocity * MathF.Pow(SpeedLeftAfterASecond, Clock.RealFrameTime);

        // Rows added in this frame must count before the content is held to its ends.
        Layouts.RebuildInvalid();
        MoveBy(coasting ? velocity * Clock.RealFrameTime : default);
        if (Content.AnchoredPosition == announcedPosition)
            return;

        announcedPosition = Content.AnchoredPosition;
        Changed?.Invoke(NormalizedPosition);
    }

    private void MoveBy(Vector2 delta)
    {
        if (Content is null)
            return;

        // Content smaller than the view rests where its pivot says.
        var spare = Vector2.Min(Vector2.Zero, Content.Size - View.Size) * Content.Pivot;
        var move = HiddenBefore - Vector2.Clamp(HiddenBefore - delta, spare, Slack + spare);
        move *= new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
        if (move.LengthSquared() > 1e-4f)
            Content.AnchoredPosition += move;
    }
}
