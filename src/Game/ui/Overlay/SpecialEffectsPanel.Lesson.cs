namespace Graveshift.Ui;

// Keeps the lesson's hand and skip button where its arrangement puts them, and arranges it again when its target or the mage moves.
public sealed partial class SpecialEffectsPanel
{
    // Less than this, in units of the screen, is no move of the target.
    private const float MoveTolerance = 1;

    [NotCopied] private readonly LessonArranger lessons = new();

    // What the last arrangement was made for; none when it must be made again. Arranging looks at every text on the screen, so it
    // is done again only when the target has moved, come or gone, or the mage has.
    private (Rect? Target, Rect? Speech, bool Pointing)? arrangedFor;

    private LessonLayout.HandPlace handPlace = LessonLayout.HandPlace.Down;

    /// <summary>What arranges the lesson's parts round its target; the mage stands where it puts him.</summary>
    public LessonArranger Lessons => lessons;

    /// <summary>Where the hand and the skip button stand now, and the target between them; for checks.</summary>
    public (Rect? Target, Rect? Hand, Rect? Skip) LessonAreas { get; private set; }

    /// <summary>The area on the screen of what is pointed at: a control, or a thing on the map.</summary>
    public Rect? TargetArea()
    {
        if (targetRectToHighlight is { } control)
            return control.IsActiveInHierarchy ? control.WorldRect : null;
        if (highlighterStartPosition is not { } start || Camera.Main == null)
            return null;

        var area = MapArea(start);
        return highlighterEndPosition is { } end ? area.Union(MapArea(end)) : area;
    }

    // A thing on the map takes about the cell that it stands in.
    private static Rect MapArea(Vector3 worldPosition)
    {
        var camera = Camera.Main!;
        var centre = camera.WorldToScreen(worldPosition);
        var corner = camera.WorldToScreen(worldPosition + (GameController.CELL_SIZE / 2).WithZ());
        return Rect.Around(centre, Vector2.Abs(corner - centre) * 2);
    }

    /// <summary>Arranges the lesson again if what it was arranged for has changed: the target panned, scrolled or appeared.</summary>
    private void RearrangeIfMoved()
    {
        if (arrangedFor is not { } then)
        {
            Arrange();
            return;
        }

        var target = TargetArea();
        var isSame = (target, then.Target) switch
        {
            (null, null) => true,
            ({ } now, { } before) =>
                Vector2.Distance(now.Min, before.Min) < MoveTolerance && Vector2.Distance(now.Max, before.Max) < MoveTolerance,
            _ => false,
        };
        // A new line of the mage's puts him back at his own place, which may not be free; and a hand that comes late needs room.
        if (!isSame || Speech != then.Speech || highlighter.IsActive != then.Pointing)
            Arrange();
    }

    private Rect? Speech => guiManager.FindOpen<TutorialDialoguePanel>()?.SpeechArea();

    /// <summary>Turns the hand to the side of the target that has room, and has the mage and the skip button move out of the way.</summary>
    private void Arrange()
    {
        var target = TargetArea();
        (Vector2, Vector2)? drag = highlighterStartPosition is { } start && highlighterEndPosition is { } end
            ? (ToScreen(start).XY, ToScreen(end).XY)
            : null;
        var speech = guiManager.FindOpen<TutorialDialoguePanel>()?.Speaking;
        var arrangement = lessons.Arrange(target, highlighter.IsActive, drag, speech, skipTutorialButton.IsActive);

        if (arrangement.Hand is { } place && target is { } area)
        {
            TurnHand(place);
            if (drag is null)
            {
                Bob(highlighterDefaultAmplitude * place.Travel / LessonLayout.HandTravel);
                highlighter.Position = place.Tip(area).WithZ();
            }
        }

        if (arrangement.SkipOffset is { } offset)
            skipTutorialButton.AnchoredPosition = offset;

        LessonAreas = (target, arrangement.HandArea, arrangement.SkipArea);
        arrangedFor = (target, Speech, highlighter.IsActive);
    }

    private void TurnHand(LessonLayout.HandPlace place)
    {
        handPlace = place;
        var side = place.Side;
        highlighter.LocalAngles = new Vector3(0, 0, LessonLayout.Angle(side));
        highlighter.LocalScale = new Vector3(1, LessonLayout.Flip(side), 1);
    }
}
