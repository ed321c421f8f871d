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

    /// <summary>How far the fingertip stays off the target, and how far it bobs away from there where it has room.</summary>
    public const float HandGap = 6, HandTravel = 60;

    public const float SkipX = 350, SkipY = 720;

    private const float Step = 10;

    // The hand points at the middle of an edge, or as far aside as this, never so near a corner that it points past the target.
    private const float Middle = 0.5f;
    private static readonly float[] Alongs = [Middle, 0.35f, 0.65f, 0.2f, 0.8f, 0.1f, 0.9f];
    private const float Covered = 1e6f;

    // Where its whole bob would meet a text or a control, the hand bobs less, down to the last of these; each unit short weighs
    // this much, so that even the shortest bob costs less than a control covered.
    private static readonly float[] Travels = [HandTravel, 40, 20];
    private const float Stillness = 10;

    // At the far end of its bob the hand may reach past the edge of the screen, which cuts off only its wrist; area for area, that
    // weighs this share of covering a text.
    private const float PastEdgeShare = 0.05f;

    // A text or a control hidden by the skip button weighs as much as this, so that it goes wherever one is free.
    private const float Hidden = 1e5f;

    // What a unit of distance from its usual place weighs against a unit of area of a text covered.
    private const float Distance = 6;

    // A whole text covered weighs as much as this much area of it, so that a few small ones are not worth less than a big one.
    private const float TextWeight = 3000;

    // A picture weighs less than a text, area for area.
    private const float PictureShare = 0.2f;

    // A control or a building weighs as a sixth of a text, and little more for being covered more.
    private const float ControlWeight = TextWeight / 6;
    private const float ControlShare = 0.02f;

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
    /// The side from which the hand stays on the screen, off the target, and covers the fewest texts; pointing at the middle of
    /// that edge unless a little aside from it the hand keeps off a neighbour, and bobbing less only where that keeps it off one.
    /// </summary>
    /// <param name="controls">Controls and buildings, which count for less than texts.</param>
    public static HandPlace PlaceHand(Rect target, Rect screen, IReadOnlyList<Rect> texts, IReadOnlyList<Rect> controls)
    {
        var (best, bestCost) = (HandPlace.Down, float.MaxValue);
        foreach (var place in HandPlaces())
        {
            var edge = place.Side is Side.Above or Side.Below ? target.Width : target.Height;
            var hand = place.Area(target);
            var cost = OffLimits(place, target, screen) * Covered + Outside(hand, screen) * PastEdgeShare
                + Weigh(hand, texts) + Count(hand, controls) + Math.Abs(place.Along - Middle) * edge * Distance
                + (HandTravel - place.Travel) * Stillness;
            if (cost < bestCost)
                (best, bestCost) = (place, cost);
        }

        return best;
    }

    /// <summary>Whether the hand can point at the target from some side, or aside along it, covering no text and no control.</summary>
    public static bool HasFreeSide(Rect target, Rect screen, IReadOnlyList<Rect> texts, IReadOnlyList<Rect> controls)
    {
        foreach (var place in HandPlaces())
        {
            var hand = place.Area(target);
            if (OffLimits(place, target, screen) + Weigh(hand, texts) + Count(hand, controls) == 0)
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
        Outside(HandArea(place.Tip(target), place.Side, travel: 0), screen) + Area(place.Area(target), target, margin: 0);

    /// <summary>Where the skip button goes, as its centre's offset from the bottom middle of the screen.</summary>
    /// <param name="controls">Controls and buildings, which it had better not cover either, but may where no text is free.</param>
    /// <param name="pictures">What else is drawn there, which counts for less than texts.</param>
    public static Vector2 PlaceSkip(
        Rect? target,
        Rect screen,
        IReadOnlyList<Rect> keepClear,
        IReadOnlyList<Rect> texts,
        IReadOnlyList<Rect> controls,
        IReadOnlyList<Rect> pictures)
    {
        // Away from the target's side, as before; then as near its usual place as it is worth, wherever it hides no text.
        var away = target is { } area && area.Center.X < screen.Center.X ? SkipX : -SkipX;
        var usual = Math.Min(SkipY, screen.Height - SkipSize.Y);
        var widest = screen.Width / 2 - SkipSize.X / 2;
        var (best, bestCost) = (new Vector2(away, usual), float.MaxValue);
        List<Rect> clearInBand = [], textsInBand = [], controlsInBand = [], picturesInBand = [];
        foreach (var y in Around(usual, SkipSize.Y / 2, screen.Height - SkipSize.Y / 2))
        {
            // Each goes outwards, so what lies further off can only cost more.
            if (Math.Abs(y - usual) * Distance >= bestCost)
                break;

            // Along a row, only what reaches into its band can count.
            var band = Rect.Around(new Vector2(screen.Center.X, screen.Y + y), new Vector2(screen.Width, SkipSize.Y));
            InBand(band, keepClear, clearInBand);
            InBand(band, texts, textsInBand);
            InBand(band, controls, controlsInBand);
            InBand(band, pictures, picturesInBand);
            foreach (var x in Around(away, -widest, widest))
            {
                var distance = (Math.Abs(y - usual) + Math.Abs(x - away)) * Distance;
                if (distance >= bestCost)
                    break;

                var skip = SkipArea(new Vector2(x, y), screen);
                var cost = (Outside(skip, screen) + Sum(skip, clearInBand)) * Covered + Touched(skip, textsInBand) * Hidden
                    + Weigh(skip, textsInBand) + Weigh(skip, controlsInBand) + Sum(skip, picturesInBand) * PictureShare + distance;
                if (cost < bestCost)
                    (best, bestCost) = (new Vector2(x, y), cost);
            }
        }

        return best;

        static void InBand(Rect band, IReadOnlyList<Rect> all, List<Rect> inBand)
        {
            inBand.Clear();
            foreach (var area in all)
            {
                if (band.Intersect(area.Grow(Air)) is { Width: > 0, Height: > 0 })
                    inBand.Add(area);
            }
        }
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
    internal static IEnumerable<float> Around(float preferred, float min, float max, float step = Step)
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

    private static float Sum(Rect area, IReadOnlyList<Rect> others)
    {
        var sum = 0f;
        foreach (var other in others)
            sum += Area(area, other);
        return sum;
    }

    // A text weighs by the share of it that is covered, so that grazing the foot of a title costs little and hiding it much.
    private static float Weigh(Rect area, IReadOnlyList<Rect> texts)
    {
        var sum = 0f;
        foreach (var text in texts)
        {
            if (Area(area, text) is > 0 and var covered)
                sum += covered + TextWeight * Area(area, text, margin: 0) / Math.Max(1, text.Width * text.Height);
        }

        return sum;
    }

    private static int Touched(Rect area, IReadOnlyList<Rect> texts)
    {
        var count = 0;
        foreach (var text in texts)
        {
            if (Area(area, text, margin: 0) > 0)
                count++;
        }

        return count;
    }

    private static float Count(Rect area, IReadOnlyList<Rect> controls)
    {
        var sum = 0f;
        foreach (var control in controls)
        {
            if (Area(area, control, margin: 0) is > 0 and var covered)
                sum += ControlWeight + covered * ControlShare;
        }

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
