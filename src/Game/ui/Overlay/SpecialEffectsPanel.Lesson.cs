namespace Graveshift.Ui;

// Keeps the hand, the mage and the skip button off the target, off each other and off the texts of the screen beneath.
public sealed partial class SpecialEffectsPanel
{
    private const float BuildingRise = 0.75f;

    // Less than this, in units of the screen, is no move of the target.
    private const float MoveTolerance = 1;

    // A picture as big as this share of the screen is a backdrop.
    private const float BackdropShare = 0.6f;

    // A text or a control is the target's own when at least this share of it, or of the target, is where both lie.
    private const float OwnShare = 0.5f;

    private readonly List<Rect> texts = [];
    private readonly List<Rect> controls = [];
    private readonly List<Rect> pictures = [];
    private readonly List<Rect> keepClear = [];
    private readonly List<Rect> bars = [];

    // What the last arrangement was made for. Arranging looks at every text on the screen, so it is done again only when the
    // target has moved, come or gone, or the mage has.
    private (Rect? Target, Rect? Speech, bool Pointing) arrangedFor;

    private LessonLayout.HandPlace handPlace = LessonLayout.HandPlace.Down;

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
        return highlighterEndPosition is { } end ? Union(area, MapArea(end)) : area;
    }

    /// <summary>
    /// The texts drawn on the screen, or on the popup in front, except those of the lesson and its target; and apart the controls,
    /// the buildings on the map, the texts of the bars round a popup and the pictures, which the lesson had better not cover either.
    /// </summary>
    /// <param name="bars">The controls of the bars round a popup, which the mage must leave clear.</param>
    public static void CollectTexts(
        List<Rect> texts, List<Rect> controls, Rect? target, List<Rect>? pictures = null, List<Rect>? bars = null)
    {
        texts.Clear();
        controls.Clear();
        pictures?.Clear();
        bars?.Clear();
        var panels = Canvas.All.SelectMany(canvas => canvas.FindAllBelow<BaseGUIPanel>()).Where(IsBeneathLesson).ToList();
        var front = panels.Where(panel => !panel.isBasePanel).Select(panel => panel.GetSiblingIndex()).DefaultIfEmpty(-1).Max();
        foreach (var panel in panels.Where(panel => panel.GetSiblingIndex() >= front))
        {
            // Over a page or a popup, the bars round it matter less than what it says.
            var isAside = front >= 0 && panel.isBasePanel;
            foreach (var label in panel.FindAllBelow<Label>())
            {
                if (label.IsActiveAndEnabled && InkArea(label) is { Width: > 0, Height: > 0 } ink && !IsOn(target, ink))
                    (isAside ? controls : texts).Add(ink);
            }

            foreach (var item in panel.FindAllBelow<Component>())
            {
                if (!item.IsActiveAndEnabled || IsOn(target, Masked(item.Object, item.Box.WorldRect)))
                    continue;
                // A list is no control to keep off, only what is in it.
                if (item is Control and not ScrollView)
                {
                    controls.Add(Masked(item.Object, item.Box.WorldRect));
                    if (isAside)
                        bars?.Add(controls[^1]);
                }
                else if (item is GateInfoSubPanel or ProducerInfoSubPanel)
                    controls.Add(Building(item.Box.WorldRect).Intersect(Screen.SafeArea));
            }

            // A picture that holds the target, such as its popup's window, is still one to keep the skip button off.
            foreach (var picture in pictures is null ? [] : panel.FindAllBelow<Graphic>())
            {
                var area = picture.Box.WorldRect.Intersect(Screen.SafeArea);
                var isSmall = area.Width * area.Height < BackdropShare * ScreenArea;
                if (picture is not Label && isSmall && picture.IsActiveAndEnabled && picture.Color.A > 0 && IsSeen(picture))
                    pictures!.Add(area);
            }
        }
    }

    /// <summary>Where the letters of a label are drawn, within what masks it and what is seen of the screen.</summary>
    public static Rect? InkArea(Label label)
    {
        if (label.Text.Length == 0 || label.Color.A <= 0)
            return null;

        var box = label.Box.LocalRect;
        var size = Vector2.Min(label.Layout.Size, box.Size);
        var x = label.Align switch
        {
            TextAlign.Left => box.X,
            TextAlign.Right => box.Max.X - size.X,
            _ => box.Center.X - size.X / 2,
        };
        var y = label.VerticalAlign switch
        {
            VerticalAlign.Top => box.Max.Y - size.Y,
            VerticalAlign.Bottom => box.Y,
            _ => box.Center.Y - size.Y / 2,
        };
        var area = new Rect(x, y, size.X, size.Y).Transformed(label.Box.FlatMatrix).Intersect(Screen.SafeArea);
        for (var above = label.Object; above is not null; above = above.Parent)
        {
            if (above.Find<CanvasGroup>() is { Alpha: <= 0 })
                return null;
            if (above.Find<RectMask>() is not null)
                area = area.Intersect(above.Box.WorldRect);
        }

        return area;
    }

    // What is seen of an area of an object: a row of a list that has scrolled partly out of it is seen only within it.
    private static Rect Masked(SceneObject item, Rect area)
    {
        area = area.Intersect(Screen.SafeArea);
        for (var above = item; above is not null; above = above.Parent)
        {
            if (above.Find<RectMask>() is not null)
                area = area.Intersect(above.Box.WorldRect);
        }

        return area;
    }

    // A building's widget lies at its foot, and its figure rises above that.
    private static Rect Building(Rect widget) => widget with { Height = widget.Height * (1 + BuildingRise) };

    private static float ScreenArea => Screen.Width * Screen.Height;

    private static bool IsSeen(Component item)
    {
        for (var above = item.Object; above is not null; above = above.Parent)
        {
            if (above.Find<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether a text or a control is the target's own: what lies within it, or what holds it, such as its row or its window; not a
    /// neighbour that only reaches into it.
    /// </summary>
    internal static bool IsOn(Rect? target, Rect area)
    {
        if (target is not { } on)
            return false;

        var shared = on.Intersect(area);
        return shared.Width * shared.Height >= OwnShare * Math.Min(on.Width * on.Height, area.Width * area.Height);
    }

    private static bool IsBeneathLesson(BaseGUIPanel panel) =>
        panel.IsActiveAndEnabled && panel is not SpecialEffectsPanel and not TutorialDialoguePanel;

    private static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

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
        var target = TargetArea();
        var isSame = (target, arrangedFor.Target) switch
        {
            (null, null) => true,
            ({ } now, { } then) =>
                Vector2.Distance(now.Min, then.Min) < MoveTolerance && Vector2.Distance(now.Max, then.Max) < MoveTolerance,
            _ => false,
        };
        // A new line of the mage's puts him back at his own place, which may not be free; and a hand that comes late needs room.
        if (!isSame || Speech != arrangedFor.Speech || highlighter.IsActive != arrangedFor.Pointing)
            Arrange();
    }

    private Rect? Speech => guiManager.FindOpen<TutorialDialoguePanel>()?.SpeechArea();

    /// <summary>Turns the hand to the side of the target that has room, then moves the mage and the skip button out of the way.</summary>
    private void Arrange()
    {
        var screen = Screen.SafeArea;
        var target = TargetArea();

        CollectTexts(texts, controls, target, pictures, bars);
        keepClear.Clear();
        Rect? hand = null;
        if (target is { } area)
        {
            keepClear.Add(area);
            hand = PlaceHand(area, screen);
            if (hand is { } handArea)
                keepClear.Add(handArea);
        }

        if (guiManager.FindOpen<TutorialDialoguePanel>() is { } dialogue && dialogue.SpeechArea() is not null)
        {
            // The mage keeps off the bars round a page, as off the target, but the skip button may go over them.
            Rect? skipRoom = skipTutorialButton.IsActive
                ? LessonLayout.SkipArea(LessonLayout.PlaceSkip(target, screen, keepClear, texts, controls, pictures), screen)
                : null;
            var speech = dialogue.StandClearOf(SpeechCover(screen, target, [.. keepClear, .. bars], skipRoom));
            keepClear.Add(speech);
        }

        Rect? skip = null;
        if (skipTutorialButton.IsActive)
        {
            var offset = LessonLayout.PlaceSkip(target, screen, keepClear, texts, controls, pictures);
            skipTutorialButton.AnchoredPosition = offset;
            skip = LessonLayout.SkipArea(offset, screen);
        }

        LessonAreas = (target, hand, skip);
        arrangedFor = (target, Speech, highlighter.IsActive);
    }

    private Rect? PlaceHand(Rect target, Rect screen)
    {
        if (!highlighter.IsActive)
            return null;

        // A hand that shows a drag goes the whole way, pointing down.
        if (highlighterEndPosition is { } end && highlighterStartPosition is { } start)
        {
            TurnHand(LessonLayout.HandPlace.Down);
            return Union(
                LessonLayout.HandArea(ToScreen(start).XY, LessonLayout.Side.Above),
                LessonLayout.HandArea(ToScreen(end).XY, LessonLayout.Side.Above));
        }

        TurnHand(LessonLayout.PlaceHand(target, screen, texts, controls));
        Bob(highlighterDefaultAmplitude * handPlace.Travel / LessonLayout.HandTravel);
        highlighter.Position = handPlace.Tip(target).WithZ();
        return handPlace.Area(target);
    }

    private void TurnHand(LessonLayout.HandPlace place)
    {
        handPlace = place;
        var side = place.Side;
        highlighter.LocalAngles = new Vector3(0, 0, LessonLayout.Angle(side));
        highlighter.LocalScale = new Vector3(1, LessonLayout.Flip(side), 1);
    }
}
