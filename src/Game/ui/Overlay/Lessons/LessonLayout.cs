namespace Graveshift.Ui;

/// <summary>
/// Where the hand and the skip button go round what a lesson points at, so that neither covers the target or another part of the
/// lesson, and each covers as little as it can of what lies beneath, at the prices of <see cref="LessonCosts"/>. All rectangles are
/// in screen units, y up.
/// </summary>
public static class LessonLayout
{
    /// <summary>The hand's picture as it is drawn.</summary>
    public static readonly Vector2 HandSize = new(135, 173);

    /// <summary>
    /// The hand's art, drawn smaller as <see cref="HandSize"/>, and its fingertip, at the art's origin, so far from the art's bottom left.
    /// </summary>
    private static readonly Vector2 HandArtSize = new(150, 192), FingertipInArt = new(62, 6);

    /// <summary>Where the fingertip is in the hand's picture, as a share of its size from the bottom left.</summary>
    public static readonly Vector2 Fingertip = FingertipInArt / HandArtSize;

    public static readonly Vector2 SkipSize = new(240, 90);

    /// <summary>How far the fingertip stays off the target, and how far it bobs away from there where it has room.</summary>
    public const float HandGap = 6, HandTravel = 60;

    /// <summary>The skip button's usual place, as its centre's offset from the bottom middle of the screen.</summary>
    public const float SkipX = 350, SkipY = 720;

    // The hand points at the middle of an edge, or as far aside as this, never so near a corner that it points past the target.
    private const float Middle = 0.5f;
    private static readonly float[] Alongs = [Middle, 0.35f, 0.65f, 0.2f, 0.8f, 0.1f, 0.9f];

    // Where its whole bob would meet a text or a control, the hand bobs less, down to the last of these.
    private static readonly float[] Travels = [HandTravel, 40, 20];

    /// <summary>The side of its target that the hand comes from, in the order in which they are tried.</summary>
    public enum Side
    {
        Above,
        Below,
        Left,
        Right,
    }

    /// <summary>The hand's turn, in degrees anticlockwise, that makes it point from that side; from below it is mirrored instead.</summary>
    public static float Angle(Side side) => side switch
    {
        Side.Left => 90,
        Side.Right => -90,
        _ => 0,
    };

    /// <summary>The hand's mirroring upside down, which makes it point up from below.</summary>
    public static float Flip(Side side) => side == Side.Below ? -1 : 1;

    /// <summary>The point of the target's edge that the hand points at from that side, so far along it from its start.</summary>
    public static Vector2 Tip(Rect target, Side side, float along = Middle) => side switch
    {
        Side.Below => new Vector2(target.X + target.Width * along, target.Y),
        Side.Left => new Vector2(target.X, target.Y + target.Height * along),
        Side.Right => new Vector2(target.Max.X, target.Y + target.Height * along),
        _ => new Vector2(target.X + target.Width * along, target.Max.Y),
    };

    /// <summary>Where the hand points: from which side, how far along that edge, and how far it bobs away from there.</summary>
    public readonly record struct HandPlace(Side Side, float Along, float Travel = HandTravel)
    {
        /// <summary>Down onto the middle of the target's top.</summary>
        public static readonly HandPlace Down = new(Side.Above, Middle);

        public Vector2 Tip(Rect target) => LessonLayout.Tip(target, Side, Along);

        /// <summary>What the hand covers over the whole of its bobbing.</summary>
        public Rect Area(Rect target) => HandArea(Tip(target), Side, Travel);
    }

    /// <summary>What the hand covers over the whole of its bobbing, pointing at that point from that side.</summary>
    public static Rect HandArea(Vector2 tip, Side side, float travel = HandTravel)
    {
        // Pointing down, the fingertip at the origin.
        var left = -Fingertip.X * HandSize.X;
        var bottom = HandGap - Fingertip.Y * HandSize.Y;
        var upright = new Rect(left, bottom, HandSize.X, HandSize.Y + travel);
        var turn = Matrix3x2.CreateScale(1, Flip(side)) * Matrix3x2.CreateRotation(Angle(side) * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(tip);
        return upright.Transformed(turn);
    }

    /// <summary>
    /// The side from which the hand stays on the screen, off the target, and covers least of what lies beneath; pointing at the middle
    /// of that edge unless a little aside from it the hand keeps off a neighbour, and bobbing less only where that keeps it off one.
    /// </summary>
    public static HandPlace PlaceHand(Rect target, Rect screen, LessonSurvey beneath)
    {
        var (best, bestCost) = (HandPlace.Down, double.MaxValue);
        foreach (var place in HandPlaces())
        {
            var edge = place.Side is Side.Above or Side.Below ? target.Width : target.Height;
            var hand = place.Area(target);
            var cost = OffLimits(place, target, screen) * LessonCosts.Forbidden + Outside(hand, screen) * LessonCosts.HandPastEdge
                + beneath.CostOf(hand, LessonPart.Hand) + Math.Abs(place.Along - Middle) * edge * LessonCosts.Distance
                + (HandTravel - place.Travel) * LessonCosts.HandStillness;
            if (cost < bestCost)
                (best, bestCost) = (place, cost);
        }

        return best;
    }

    /// <summary>Whether the hand can point at the target from some side, or aside along it, hiding no text and no button.</summary>
    public static bool HasFreeSide(Rect target, Rect screen, LessonSurvey beneath)
    {
        foreach (var place in HandPlaces())
        {
            if (OffLimits(place, target, screen) == 0 && !beneath.HidesAny(place.Area(target)))
                return true;
        }

        return false;
    }

    // Every side, every point along it, and every length of bob, the whole bob first.
    private static IEnumerable<HandPlace> HandPlaces()
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            foreach (var along in Alongs)
            {
                foreach (var travel in Travels)
                    yield return new HandPlace(side, along, travel);
            }
        }
    }

    // What the hand must never do: leave the screen where it comes to rest, or cover its target at any point of its bob.
    private static float OffLimits(HandPlace place, Rect target, Rect screen) =>
        Outside(HandArea(place.Tip(target), place.Side, travel: 0), screen) + Overlap(place.Area(target), target);

    /// <summary>Where the skip button goes, as its centre's offset from the bottom middle of the screen.</summary>
    /// <param name="keepClear">The target and the parts of the lesson placed before it.</param>
    public static Vector2 SkipOffset(Rect? target, Rect screen, IReadOnlyList<Rect> keepClear, LessonSurvey beneath)
    {
        // Away from the target's side, as before; then as near its usual place as it is worth, wherever it hides no text.
        var away = target is { } area && area.Center.X < screen.Center.X ? SkipX : -SkipX;
        var usual = Math.Min(SkipY, screen.Height - SkipSize.Y);
        var widest = screen.Width / 2 - SkipSize.X / 2;
        var (best, bestCost) = (new Vector2(away, usual), double.MaxValue);
        List<Rect> clearInBand = [];
        List<LessonSurvey.Priced> beneathBand = [];
        foreach (var y in Around(usual, SkipSize.Y / 2, screen.Height - SkipSize.Y / 2))
        {
            // Each goes outwards, so what lies further off can only cost more.
            if (Math.Abs(y - usual) * LessonCosts.Distance >= bestCost)
                break;

            // Along a row, only what reaches into its band can count.
            var band = Rect.Around(new Vector2(screen.Center.X, screen.Y + y), new Vector2(screen.Width, SkipSize.Y));
            clearInBand.Clear();
            clearInBand.AddRange(keepClear.Where(part => Overlap(band, LessonCosts.Kept.Reach(part)) > 0));
            beneath.Within(band, LessonPart.Skip, beneathBand);
            foreach (var x in Around(away, -widest, widest))
            {
                var distance = (Math.Abs(y - usual) + Math.Abs(x - away)) * LessonCosts.Distance;
                if (distance >= bestCost)
                    break;

                var skip = SkipArea(new Vector2(x, y), screen);
                var cost = Outside(skip, screen) * LessonCosts.Forbidden + KeptClearCost(skip, clearInBand)
                    + LessonSurvey.CostOf(skip, beneathBand) + distance;
                if (cost < bestCost)
                    (best, bestCost) = (new Vector2(x, y), cost);
            }
        }

        return best;
    }

    public static Rect SkipArea(Vector2 offset, Rect screen) =>
        Rect.Around(new Vector2(screen.Center.X + offset.X, screen.Y + offset.Y), SkipSize);

    /// <summary>The area where the two overlap.</summary>
    public static float Overlap(Rect a, Rect b)
    {
        var both = a.Intersect(b);
        return both.Width * both.Height;
    }

    // From the preferred value outwards, a step at a time, below first.
    internal static IEnumerable<float> Around(float preferred, float min, float max, float step = LessonCosts.Step)
    {
        yield return preferred;
        for (var distance = step; preferred - distance >= min || preferred + distance <= max; distance += step)
        {
            if (preferred + distance <= max)
                yield return preferred + distance;
            if (preferred - distance >= min)
                yield return preferred - distance;
        }
    }

    private static double KeptClearCost(Rect area, List<Rect> keepClear)
    {
        var sum = 0.0;
        foreach (var part in keepClear)
            sum += LessonCosts.Kept.Of(area, part);
        return sum;
    }

    // Rounding leaves a little outside even what lies within, and that little, weighed as covering, must not count as a gain.
    private static float Outside(Rect area, Rect screen)
    {
        var inside = area.Intersect(screen);
        var outside = area.Width * area.Height - inside.Width * inside.Height;
        return outside < 1 ? 0 : outside;
    }
}
