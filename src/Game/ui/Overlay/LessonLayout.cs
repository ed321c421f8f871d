namespace Graveshift.Ui;

/// <summary>
/// Where the hand, the mage and the skip button go round what a lesson points at, so that none of them covers another or the
/// target, and each covers as little of the texts beneath as it can. All rectangles are in screen units, y up.
/// </summary>
public static class LessonLayout
{
    /// <summary>The hand's picture; its fingertip is this far into it, from the bottom left.</summary>
    public static readonly Vector2 HandSize = new(135, 173);

    public static readonly Vector2 Fingertip = new(62 / 150f, 0.03f);
    public static readonly Vector2 SkipSize = new(240, 90);

    /// <summary>How far the fingertip stays off the target, and how far it bobs away from there.</summary>
    public const float HandGap = 6, HandTravel = 60;

    public const float SkipX = 350, SkipY = 720;

    private const float Step = 10;
    private const float Covered = 1e6f;

    // The margin that keeps two things from touching.
    private const float Air = 8;

    /// <summary>The side of its target that the hand comes from, in the order in which they are tried.</summary>
    public enum Side
    {
        Above,
        Below,
        Left,
        Right,
    }

    /// <summary>The hand's turn, in degrees anticlockwise, that makes it point from that side.</summary>
    public static float Angle(Side side) => side switch
    {
        Side.Below => 180,
        Side.Left => 90,
        Side.Right => -90,
        _ => 0,
    };

    /// <summary>The point of the target's edge that the hand points at from that side.</summary>
    public static Vector2 Tip(Rect target, Side side) => side switch
    {
        Side.Below => new Vector2(target.Center.X, target.Y),
        Side.Left => new Vector2(target.X, target.Center.Y),
        Side.Right => new Vector2(target.Max.X, target.Center.Y),
        _ => new Vector2(target.Center.X, target.Max.Y),
    };

    /// <summary>What the hand covers over the whole of its bobbing, pointing at that point from that side.</summary>
    public static Rect HandArea(Vector2 tip, Side side)
    {
        // Pointing down, the fingertip at the origin.
        var left = -Fingertip.X * HandSize.X;
        var bottom = HandGap - Fingertip.Y * HandSize.Y;
        var upright = new Rect(left, bottom, HandSize.X, HandSize.Y + HandTravel);
        var turn = Matrix3x2.CreateRotation(Angle(side) * MathF.PI / 180) * Matrix3x2.CreateTranslation(tip);
        return upright.Transformed(turn);
    }

    /// <summary>The side from which the hand stays on the screen, off the target, and covers the fewest texts.</summary>
    /// <param name="things">Controls and buildings, which count for less than texts.</param>
    public static Side PlaceHand(Rect target, Rect screen, IReadOnlyList<Rect> texts, IReadOnlyList<Rect> things)
    {
        return Enum.GetValues<Side>().MinBy(Cost);

        float Cost(Side side)
        {
            var hand = HandArea(Tip(target, side), side);
            return (Outside(hand, screen) + Area(hand, target, margin: 0)) * Covered + Sum(hand, texts) + Sum(hand, things) / 4;
        }
    }

    /// <summary>
    /// How far from the top the mage stands: at the preferred place if nothing is in his way, else as near it as he covers
    /// nothing, else where he covers the least. He stays where he is while that is as good.
    /// </summary>
    /// <param name="preferred">The lesson's own place for him, from the top.</param>
    /// <param name="current">Where he stands now, if he is already placed.</param>
    /// <param name="areaAt">What the mage and his bubble cover when he stands so far from the top.</param>
    public static float PlaceSpeech(
        float preferred,
        float? current,
        Func<float, Rect> areaAt,
        Rect screen,
        IReadOnlyList<Rect> keepClear,
        IReadOnlyList<Rect> texts)
    {
        var (best, bestCost) = (preferred, float.MaxValue);
        foreach (var top in Around(preferred, 0, screen.Height))
        {
            var cost = Cost(top);
            if (cost < bestCost)
                (best, bestCost) = (top, cost);
            if (cost == 0)
                break;
        }

        return current is { } now && Cost(now) <= bestCost ? now : best;

        float Cost(float top)
        {
            var area = areaAt(top);
            return Outside(area, screen) * Covered + Sum(area, keepClear) * Covered + Sum(area, texts);
        }
    }

    /// <summary>Where the skip button goes, as its centre's offset from the bottom middle of the screen.</summary>
    public static Vector2 PlaceSkip(Rect? target, Rect screen, IReadOnlyList<Rect> keepClear, IReadOnlyList<Rect> texts)
    {
        // Away from the target's side, as before; then as near its usual height as it is clear.
        var away = target is { } area && area.Center.X < screen.Center.X ? SkipX : -SkipX;
        var lowest = SkipSize.Y / 2 + screen.Y;
        var highest = screen.Max.Y - SkipSize.Y / 2;
        var (best, bestCost) = (new Vector2(away, SkipY), float.MaxValue);
        foreach (var y in Around(Math.Min(SkipY, highest), lowest, highest))
        {
            foreach (var x in (ReadOnlySpan<float>)[away, -away])
            {
                var skip = SkipArea(new Vector2(x, y), screen);
                var cost = Outside(skip, screen) * Covered + Sum(skip, keepClear) * Covered + Sum(skip, texts);
                if (cost < bestCost)
                    (best, bestCost) = (new Vector2(x, y), cost);
                if (cost == 0)
                    return best;
            }
        }

        return best;
    }

    public static Rect SkipArea(Vector2 offset, Rect screen) =>
        Rect.Around(new Vector2(screen.Center.X + offset.X, screen.Y + offset.Y), SkipSize);

    /// <summary>How much of the two overlap, or come within the margin of each other.</summary>
    public static float Area(Rect a, Rect b, float margin = Air)
    {
        var both = a.Grow(margin / 2).Intersect(b.Grow(margin / 2));
        return both.Width * both.Height;
    }

    // From the preferred value outwards, a step at a time, below first.
    private static IEnumerable<float> Around(float preferred, float min, float max)
    {
        yield return preferred;
        for (var distance = Step; preferred - distance >= min || preferred + distance <= max; distance += Step)
        {
            if (preferred + distance <= max)
                yield return preferred + distance;
            if (preferred - distance >= min)
                yield return preferred - distance;
        }
    }

    private static float Sum(Rect area, IReadOnlyList<Rect> others)
    {
        var sum = 0f;
        foreach (var other in others)
            sum += Area(area, other);
        return sum;
    }

    private static float Outside(Rect area, Rect screen)
    {
        var inside = area.Intersect(screen);
        return area.Width * area.Height - inside.Width * inside.Height;
    }
}
