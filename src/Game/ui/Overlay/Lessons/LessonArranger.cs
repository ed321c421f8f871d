namespace Graveshift.Ui;

/// <summary>
/// Arranges a lesson's step round what it points at: first the hand, on the side of the target with room; then the mage, where he
/// covers least; then the skip button, where it hides nothing. Each keeps off the target and off the parts placed before it, and
/// each pays the prices of <see cref="LessonCosts"/> for what it covers of one survey of the screen beneath.
/// </summary>
public sealed class LessonArranger
{
    private readonly LessonSurvey beneath = new();
    private readonly List<Rect> keepClear = [];
    private CoverMap? speechCover;

    /// <summary>The last arrangement made.</summary>
    public LessonArrangement Latest { get; private set; }

    /// <summary>Raised with each arrangement, so that the mage can stand where it puts him.</summary>
    public event Action<LessonArrangement>? Arranged;

    /// <summary>Places what the step shows round its target.</summary>
    /// <param name="pointing">Whether the hand points at the target; it shows a drag instead when given one.</param>
    /// <param name="drag">The screen points between which the hand shows a drag.</param>
    /// <param name="speech">What the mage asks, if he speaks.</param>
    /// <param name="withSkip">Whether the skip button is shown.</param>
    public LessonArrangement Arrange(Rect? target, bool pointing, (Vector2 From, Vector2 To)? drag, SpeechRequest? speech, bool withSkip)
    {
        var screen = Screen.SafeArea;
        beneath.Take(target);
        keepClear.Clear();
        var (hand, handArea) = PlaceHand(target, pointing, drag, screen);
        if (target is { } area)
            keepClear.Add(area);
        if (handArea is { } covered)
            keepClear.Add(covered);

        SpeechPlace? mage = null;
        if (speech is { } asked)
        {
            // The mage leaves the skip button's best place to it if he can, but the skip button may go over the bars, which he may not.
            Rect? skipRoom = withSkip ? LessonLayout.SkipArea(LessonLayout.SkipOffset(target, screen, keepClear, beneath), screen) : null;
            mage = SpeechLayout.Place(asked.PreferredTop, asked.Current, SpeechCover(screen, skipRoom), asked.BubbleHeight).Place;
            keepClear.Add(mage.Value.Area(screen));
        }

        Vector2? skip = withSkip ? LessonLayout.SkipOffset(target, screen, keepClear, beneath) : null;
        Rect? skipArea = skip is { } offset ? LessonLayout.SkipArea(offset, screen) : null;
        Latest = new LessonArrangement(target, hand, handArea, mage, skip, skipArea);
        Arranged?.Invoke(Latest);
        return Latest;
    }

    private (LessonLayout.HandPlace? Place, Rect? Area) PlaceHand(
        Rect? target, bool pointing, (Vector2 From, Vector2 To)? drag, Rect screen)
    {
        if (!pointing || target is not { } area)
            return (null, null);

        // A hand that shows a drag goes the whole way, pointing down.
        if (drag is var (from, to))
        {
            var way = LessonLayout.HandArea(from, LessonLayout.Side.Above).Union(LessonLayout.HandArea(to, LessonLayout.Side.Above));
            return (LessonLayout.HandPlace.Down, way);
        }

        var place = LessonLayout.PlaceHand(area, screen, beneath);
        return (place, place.Area(area));
    }

    /// <summary>What covering each part of the screen costs the mage, keeping him wholly off what he must leave clear.</summary>
    /// <param name="skipRoom">Where the skip button would go if he were not there.</param>
    private CoverMap SpeechCover(Rect screen, Rect? skipRoom)
    {
        if (speechCover is null || speechCover.Screen != screen)
            speechCover = new CoverMap(screen);
        var cover = speechCover;
        cover.Clear();
        beneath.Price(cover, LessonPart.Mage);
        foreach (var part in keepClear)
            cover.Add(part, LessonCosts.Kept);

        // The skip button moves out of his way, but on a full page it may find no other place as good as its best.
        if (skipRoom is { } room)
            cover.Add(room, LessonCosts.SkipRoomUnderMage);
        return cover;
    }
}
