namespace Graveshift.Ui;

/// <summary>
/// Where the mage stands while he speaks, and in what shape. Across the screen at the lesson's own height when that is free; else as
/// near it as a free band allows; and where a page leaves no free band, aside, smaller, or with his bubble wrapped narrower and taller,
/// over what is only art. All rectangles are in screen units, y up.
/// </summary>
public static class SpeechLayout
{
    /// <summary>Beside the buttons at the map's left edge, where he stands in his own shape.</summary>
    public const float HomeLeft = BarKit.SideButtonSize + 10;

    /// <summary>The bubble of his own shape, which reaches to the right edge of the screen, less a margin.</summary>
    public const float HomeWidth = Screen.Width - Margin - HomeLeft - SpeechShape.PortraitWidth + SpeechShape.Tuck;

    public const float HomeHeight = 250;

    /// <summary>The narrower bubbles, and the smaller sizes, that he may take where his own does not fit.</summary>
    public static readonly float[] Widths = [HomeWidth, 560, 440, 340];

    public static readonly float[] Scales = [1, 0.85f, 0.7f];

    // He keeps this far from the sides of the screen.
    private const float Margin = 12;

    private const float Step = LessonCosts.Step;
    private const float Coarse = 3 * Step;

    // How many of the best places of the coarse search are looked at finely.
    private const int Finalists = 6;

    private const double Distance = LessonCosts.Distance;

    /// <summary>His own shape, when the text fits in its bubble.</summary>
    public static SpeechShape Home => new(1, false, false, SpeechShape.Align.Middle, HomeWidth, HomeHeight);

    /// <summary>
    /// The shape and place that cost least: what he covers, how far he is from his own place at the lesson's height, and how far his
    /// shape is from his own. He keeps his present one while that is as good.
    /// </summary>
    /// <param name="preferredTop">The lesson's own height for him, from the top of the screen.</param>
    /// <param name="current">Where and how he stands now, if he is already placed.</param>
    /// <param name="cover">What covering each part of the screen costs.</param>
    /// <param name="bubbleHeight">How tall the bubble must be to hold the text at that width and size; none if it is unreadable so.</param>
    public static (SpeechPlace Place, double Cost) Place(
        float preferredTop, SpeechPlace? current, CoverMap cover, Func<float, float, float?> bubbleHeight)
    {
        var screen = cover.Screen;

        // Measuring a text is dear, so a shape's bubble is measured only once a place in it could still be the best.
        var heights = new Dictionary<(float Width, float Scale), float?>();
        SpeechShape? Measured(Outline outline)
        {
            if (!heights.TryGetValue((outline.Width, outline.Scale), out var height))
                heights[(outline.Width, outline.Scale)] = height = bubbleHeight(outline.Width, outline.Scale);
            return height is { } tall ? outline.With(tall) : null;
        }

        // A full page may leave no free place, and then every shape is tried everywhere: first every third step, then finely
        // round the few best. A place at most a coarse step away costs no more than this more for its distance.
        var slack = Coarse * Distance;
        List<(SpeechPlace Place, double Penalty, double Cost)> found = [];
        var bound = double.MaxValue;
        foreach (var outline in Outlines)
        {
            var penalty = outline.Penalty;
            if (penalty >= bound)
                break;
            if (Measured(outline) is not { } shape)
                continue;

            var footprint = new Footprint(shape);
            var size = footprint.Size;
            var home = HomeMiddle - size.X / 2;
            foreach (var top in Around(preferredTop, 0, screen.Height - size.Y, Coarse))
            {
                var costOfTop = penalty + Math.Abs(top - preferredTop) * Distance;
                if (costOfTop >= bound)
                    break;

                foreach (var left in Around(home, screen.X + Margin, screen.Max.X - Margin - size.X, Coarse))
                {
                    var costOfPlace = costOfTop + Math.Abs(left - home) * LessonCosts.MageAside;
                    if (costOfPlace >= bound)
                        break;

                    var cost = costOfPlace + footprint.Covers(left, top, cover);
                    if (cost >= bound)
                        continue;

                    found.Add((new SpeechPlace(shape, left, top), penalty, cost));
                    found.Sort((one, other) => one.Cost.CompareTo(other.Cost));
                    if (found.Count > Finalists)
                        found.RemoveAt(Finalists);
                    bound = Math.Min(bound, found[0].Cost + slack);
                }
            }
        }

        var (best, bestCost) = (new SpeechPlace(Home, HomeLeft, preferredTop), double.MaxValue);
        foreach (var (near, penalty, _) in found)
        {
            var footprint = new Footprint(near.Shape);
            var size = footprint.Size;
            var (lowest, rightmost) = (screen.Height - size.Y, screen.Max.X - Margin - size.X);
            foreach (var top in Around(near.Top, Math.Max(0, near.Top - Coarse), Math.Min(lowest, near.Top + Coarse), Step))
            {
                var (from, to) = (Math.Max(screen.X + Margin, near.Left - Coarse), Math.Min(rightmost, near.Left + Coarse));
                foreach (var left in Around(near.Left, from, to, Step))
                {
                    if (Cost(footprint, left, top, penalty, preferredTop, cover) is var cost && cost < bestCost)
                        (best, bestCost) = (new SpeechPlace(near.Shape, left, top), cost);
                }
            }
        }

        if (current is { } now
            && Array.Find(Outlines, outline => outline.With(now.Shape.BubbleHeight) == now.Shape && Measured(outline) == now.Shape)
                is { Width: > 0 } same)
        {
            var stay = Cost(new Footprint(now.Shape), now.Left, now.Top, same.Penalty, preferredTop, cover);
            if (stay <= bestCost + Distance * Step)
                return (now, stay);
        }

        return (best, bestCost);
    }

    private static double Cost(in Footprint footprint, float left, float top, double penalty, float preferredTop, CoverMap cover)
    {
        var home = HomeMiddle - footprint.Size.X / 2;
        return penalty + Math.Abs(top - preferredTop) * Distance + Math.Abs(left - home) * LessonCosts.MageAside
            + footprint.Covers(left, top, cover);
    }

    // Smaller or narrower, he keeps to the middle of his own place.
    private static float HomeMiddle => HomeLeft + Home.Size.X / 2;

    /// <summary>Every shape that he may take, but for the height of its bubble, cheapest first.</summary>
    private static readonly Outline[] Outlines = [.. AllOutlines().OrderBy(outline => outline.Penalty)];

    /// <summary>
    /// Where his portrait and bubble lie from the bottom left corner of a shape, at its size. A shape works them out anew each time
    /// that it is asked, and the search weighs each of its shapes at many places.
    /// </summary>
    private readonly struct Footprint
    {
        private readonly Vector2 portraitFrom;
        private readonly Vector2 portraitSize;
        private readonly Vector2 bubbleFrom;
        private readonly Vector2 bubbleSize;

        public Footprint(SpeechShape shape)
        {
            var (portrait, bubble, scale) = (shape.Portrait, shape.Bubble, shape.Scale);
            (portraitFrom, portraitSize) = (portrait.Min * scale, portrait.Size * scale);
            (bubbleFrom, bubbleSize) = (bubble.Min * scale, bubble.Size * scale);
            Size = shape.Size * scale;
        }

        /// <summary>The whole, at its size.</summary>
        public Vector2 Size { get; }

        /// <summary>What he covers with his left edge so far from the screen's and his top so far from the screen's top.</summary>
        public double Covers(float left, float top, CoverMap cover)
        {
            var corner = new Vector2(left, cover.Screen.Max.Y - top - Size.Y);
            return cover.Cost(new Rect(corner + portraitFrom, portraitSize), LessonCosts.Forbidden)
                + cover.Cost(new Rect(corner + bubbleFrom, bubbleSize), LessonCosts.Forbidden);
        }
    }

    /// <summary>A shape whose bubble is yet to be measured, and what it costs to take it rather than his own.</summary>
    private readonly record struct Outline(float Scale, bool Right, bool Above, SpeechShape.Align Align, float Width, double Penalty)
    {
        public SpeechShape With(float height) => new(Scale, Right, Above, Align, Width, height);
    }

    private static IEnumerable<Outline> AllOutlines()
    {
        foreach (var scale in Scales)
        {
            foreach (var width in Widths)
            {
                var cost = (1 - scale) * LessonCosts.MageShrinking + Array.IndexOf(Widths, width) * LessonCosts.MageNarrower;
                foreach (var right in new[] { false, true })
                {
                    var side = right ? LessonCosts.MageOnTheRight : 0;
                    foreach (var align in Enum.GetValues<SpeechShape.Align>())
                    {
                        var unlevel = align == SpeechShape.Align.Middle ? 0 : LessonCosts.MageUnlevel;
                        yield return new Outline(scale, right, false, align, width, cost + side + unlevel);
                    }

                    if (width < HomeWidth)
                    {
                        var floating = cost + side + LessonCosts.MageFloating;
                        yield return new Outline(scale, right, true, SpeechShape.Align.Middle, width, floating);
                    }
                }
            }
        }
    }

    // From the preferred value, or the nearest that lies between the bounds, outwards.
    private static IEnumerable<float> Around(float preferred, float min, float max, float step) =>
        max < min ? [] : LessonLayout.Around(Math.Clamp(preferred, min, max), min, max, step);
}

/// <summary>The mage in a shape, with his left edge so far from the screen's and his top so far from the screen's top.</summary>
public readonly record struct SpeechPlace(SpeechShape Shape, float Left, float Top)
{
    /// <summary>The bottom left corner of the whole on that screen.</summary>
    public Vector2 Corner(Rect screen) => new(Left, screen.Max.Y - Top - Shape.Size.Y * Shape.Scale);

    public Rect Area(Rect screen) => Shape.AreaAt(Corner(screen));
}
