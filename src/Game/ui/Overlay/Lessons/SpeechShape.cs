namespace Graveshift.Ui;

/// <summary>
/// One way of putting the mage and his bubble together: how big, on which side of the bubble he stands or whether it floats above
/// him, and how wide and tall the bubble is. Measured in the mage's own units, from the bottom left of the whole, before scaling.
/// </summary>
public readonly record struct SpeechShape(
    float Scale, bool PortraitRight, bool BubbleAbove, SpeechShape.Align BubbleAlign, float BubbleWidth, float BubbleHeight)
{
    /// <summary>The portrait with the mage's hat, which rises a little above its circle.</summary>
    public static readonly Vector2 PortraitSize = new(PortraitWidth, 300);

    public const float PortraitWidth = 270;

    /// <summary>How high the middle of the portrait's circle is above the bottom of the portrait.</summary>
    public const float PortraitMiddle = 140;

    private const float CircleRadius = 135;

    /// <summary>How far the bubble beside him tucks under the rim of his portrait.</summary>
    public const float Tuck = 6;

    // Above him, his hat pokes over the bubble's lower edge.
    private const float BubbleFloor = 290;

    // Above him the tail leaves the bubble this far from his middle, towards the bubble's.
    private const float TailAside = 90;

    // Beside him, the tail keeps this far from the ends of the bubble's edge.
    private const float TailMargin = 34;

    /// <summary>Where the bubble lies beside the portrait: level with its middle, its top or its bottom.</summary>
    public enum Align
    {
        Middle,
        Top,
        Bottom,
    }

    /// <summary>The portrait, in the shape's own units.</summary>
    public Rect Portrait => Mirror(new Rect(0, Lift, PortraitSize.X, PortraitSize.Y));

    public Rect Bubble => Mirror(UnmirroredBubble);

    public Vector2 Size => BubbleAbove
        ? new Vector2(MathF.Max(BubbleWidth, PortraitSize.X), BubbleFloor + BubbleHeight)
        : new Vector2(PortraitSize.X - Tuck + BubbleWidth, MathF.Max(PortraitSize.Y, UnliftedBubble.Max.Y) + Lift);

    /// <summary>Where the tail's base meets the bubble, and whether it points down rather than to the side.</summary>
    public (Vector2 At, bool Down) Tail
    {
        get
        {
            var bubble = UnmirroredBubble;
            if (BubbleAbove)
                return (Mirror(new Vector2(PortraitSize.X / 2 + TailAside, bubble.Y)), true);

            var y = Math.Clamp(Lift + PortraitMiddle, bubble.Y + TailMargin, bubble.Max.Y - TailMargin);
            return (Mirror(new Vector2(bubble.X, y)), false);
        }
    }

    /// <summary>The screen's area of the portrait, the shape's bottom left corner standing at that point.</summary>
    public Rect PortraitAt(Vector2 corner) => OnScreen(Portrait, corner);

    public Rect BubbleAt(Vector2 corner) => OnScreen(Bubble, corner);

    public Rect AreaAt(Vector2 corner) => new(corner, Size * Scale);

    // Beside him, how far the portrait stands above the bottom, when the bubble reaches lower than it.
    private float Lift => BubbleAbove ? 0 : MathF.Max(0, -UnliftedBubble.Y);

    private Rect UnmirroredBubble => UnliftedBubble with { Y = UnliftedBubble.Y + Lift };

    private Rect UnliftedBubble
    {
        get
        {
            if (BubbleAbove)
                return new Rect(0, BubbleFloor, BubbleWidth, BubbleHeight);

            var y = BubbleAlign switch
            {
                Align.Top => PortraitMiddle + CircleRadius - BubbleHeight,
                Align.Bottom => PortraitMiddle - CircleRadius,
                _ => PortraitMiddle - BubbleHeight / 2,
            };
            return new Rect(PortraitSize.X - Tuck, y, BubbleWidth, BubbleHeight);
        }
    }

    private Rect Mirror(Rect part) => PortraitRight ? part with { X = Size.X - part.Max.X } : part;

    private Vector2 Mirror(Vector2 point) => PortraitRight ? point with { X = Size.X - point.X } : point;

    private Rect OnScreen(Rect part, Vector2 corner) => new(corner + part.Min * Scale, part.Size * Scale);
}
