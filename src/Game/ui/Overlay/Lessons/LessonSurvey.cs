namespace Graveshift.Ui;

/// <summary>
/// What lies beneath a lesson, taken once for each arrangement: the texts, plaques, buttons, buildings, pictures and bars of the
/// popup or page in front and of the bars round it, each where it is seen, less what belongs to the lesson's target.
/// </summary>
public sealed class LessonSurvey
{
    private readonly List<Sighting> sightings = [];

    // What is seen at each part's prices, worked out once a survey, as each search weighs thousands of places against it.
    private readonly List<Priced>[] pricedFor = [[], [], []];
    private bool isPriced;

    public LessonSurvey()
    {
    }

    /// <summary>A survey of what is given, rather than of the screen.</summary>
    public LessonSurvey(IEnumerable<Sighting> sightings) => this.sightings.AddRange(sightings);

    /// <summary>A thing seen, at one part's price: where covering it costs anything, and what each unit there costs.</summary>
    public readonly record struct Priced(Rect Reach, double Density);

    public IReadOnlyList<Sighting> Sightings => sightings;

    // The middle of a button, which must stay in sight, is what is left within this share of its size from each edge; narrower
    // than the round corners, since what a list shows of a button may be less than its box.
    private const float RimShare = 0.1f;

    // A text or a control is the target's own when at least this share of it, or of the target, is where both lie.
    private const float OwnShare = 0.5f;

    // A picture as big as this share of the screen is a backdrop.
    private const float BackdropShare = 0.6f;

    // A building's widget lies at its foot, and its figure rises this share of the widget's height above it.
    private const float BuildingRise = 0.75f;

    /// <summary>The box and the middle of a button, and for a button of the bars round a page, that too.</summary>
    public static IEnumerable<Sighting> Button(Rect box, bool isBar = false)
    {
        yield return new Sighting(Sighting.Kind.ButtonRim, box);
        yield return new Sighting(Sighting.Kind.ButtonMiddle, Rect.Around(box.Center, box.Size * (1 - 2 * RimShare)));
        if (isBar)
            yield return new Sighting(Sighting.Kind.Bar, box);
    }

    /// <summary>
    /// Whether a text or a control is the target's own: what lies within it, or what holds it, such as its row or its window; not a
    /// neighbour that only reaches into it.
    /// </summary>
    public static bool IsTargetsOwn(Rect? target, Rect area)
    {
        if (target is not { } on)
            return false;

        var shared = on.Intersect(area);
        return shared.Width * shared.Height >= OwnShare * Math.Min(on.Width * on.Height, area.Width * area.Height);
    }

    /// <summary>Where the letters of a label are drawn, within what masks it and what is seen of the screen.</summary>
    public static Rect? InkArea(Label label)
    {
        if (label.Text.Length == 0 || label.Color.A <= 0 || !IsSeen(label))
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
        return Masked(label.Object, new Rect(x, y, size.X, size.Y).Transformed(label.Box.FlatMatrix));
    }

    /// <summary>Looks at the screen beneath the lesson, leaving out what belongs to its target.</summary>
    public void Take(Rect? target)
    {
        sightings.Clear();
        isPriced = false;
        var panels = Canvas.All.SelectMany(canvas => canvas.FindAllBelow<BaseGUIPanel>()).Where(IsBeneathLesson).ToList();
        var front = panels.Where(panel => !panel.isBasePanel).Select(panel => panel.GetSiblingIndex()).DefaultIfEmpty(-1).Max();
        foreach (var panel in panels.Where(panel => panel.GetSiblingIndex() >= front))
        {
            // Over a page or a popup, the bars round it matter less than what it says.
            var isAside = front >= 0 && panel.isBasePanel;
            foreach (var label in panel.FindAllBelow<Label>())
            {
                if (label.IsActiveAndEnabled && InkArea(label) is { Width: > 0, Height: > 0 } ink && !IsTargetsOwn(target, ink))
                    sightings.Add(new Sighting(KindOf(label, isAside), ink));
            }

            foreach (var item in panel.FindAllBelow<Component>())
            {
                var seen = Masked(item.Object, item.Box.WorldRect);
                if (!item.IsActiveAndEnabled || IsTargetsOwn(target, seen))
                    continue;

                // A list is no control to keep off, only what is in it.
                if (item is Control and not ScrollView && seen is { Width: > 0, Height: > 0 })
                    sightings.AddRange(Button(seen, isAside));
                else if (item is GateInfoSubPanel or ProducerInfoSubPanel)
                    sightings.Add(new Sighting(Sighting.Kind.Building, Building(item.Box.WorldRect).Intersect(Screen.SafeArea)));
            }

            // A picture that holds the target, such as its popup's window, is still one to keep the skip button off.
            foreach (var picture in panel.FindAllBelow<Graphic>())
            {
                var area = picture.Box.WorldRect.Intersect(Screen.SafeArea);
                var isSmall = area.Width * area.Height < BackdropShare * Screen.Width * Screen.Height;
                if (picture is not Label && isSmall && picture.IsActiveAndEnabled && picture.Color.A > 0 && IsSeen(picture))
                    sightings.Add(new Sighting(Sighting.Kind.Picture, area));
            }
        }
    }

    /// <summary>What covering the area costs that part.</summary>
    public double CostOf(Rect area, LessonPart part) => CostOf(area, PricedFor(part));

    /// <summary>What covering the area costs, counting only some of what was seen.</summary>
    public static double CostOf(Rect area, List<Priced> some)
    {
        var sum = 0.0;
        foreach (var (reach, density) in some)
        {
            if (LessonLayout.Overlap(area, reach) is > 0 and var covered)
                sum += density * covered;
        }

        return sum;
    }

    /// <summary>Whether the area covers any of what the player must see: a text, or the middle of a button.</summary>
    public bool HidesAny(Rect area) => sightings.Exists(seen => seen.MustStayInSight && LessonLayout.Overlap(area, seen.Area) > 0);

    /// <summary>Keeps what costs that part anything to cover and reaches into the band.</summary>
    public void Within(Rect band, LessonPart part, List<Priced> into)
    {
        into.Clear();
        foreach (var priced in PricedFor(part))
        {
            if (LessonLayout.Overlap(band, priced.Reach) > 0)
                into.Add(priced);
        }
    }

    /// <summary>Lays into the map what covering each part of the screen costs that part.</summary>
    public void Price(CoverMap cover, LessonPart part)
    {
        foreach (var (kind, thing) in sightings)
            cover.Add(thing, LessonCosts.Of(kind, part));
    }

    private List<Priced> PricedFor(LessonPart part)
    {
        if (!isPriced)
        {
            foreach (var list in pricedFor)
                list.Clear();
            foreach (var (kind, thing) in sightings)
            {
                foreach (var each in Enum.GetValues<LessonPart>())
                {
                    var price = LessonCosts.Of(kind, each);
                    if (!price.IsFree)
                        pricedFor[(int)each].Add(new Priced(price.Reach(thing), price.DensityOver(thing)));
                }
            }

            isPriced = true;
        }

        return pricedFor[(int)part];
    }

    private static Sighting.Kind KindOf(Label label, bool isAside)
    {
        if (isAside)
            return Sighting.Kind.BarText;
        return label.Object.FindAbove<MinableObstacleInfoSubPanel>() is not null ? Sighting.Kind.Plaque : Sighting.Kind.Text;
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

    private static bool IsSeen(Component item)
    {
        for (var above = item.Object; above is not null; above = above.Parent)
        {
            if (above.Find<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        }

        return true;
    }

    private static Rect Building(Rect widget) => widget with { Height = widget.Height * (1 + BuildingRise) };

    private static bool IsBeneathLesson(BaseGUIPanel panel) =>
        panel.IsActiveAndEnabled && panel is not SpecialEffectsPanel and not TutorialDialoguePanel;
}
