namespace Graveshift.Workshop;

/// <summary>Finds the texts and buttons on the screen that something drawn after them covers: a hand, a bubble, a notice.</summary>
/// <remarks>
/// A text is covered where its letters meet a part of a later graphic that is mostly opaque, and a button where the middle of its
/// box does; each such graphic is drawn alone over them to find out. A plate and the box that holds a text are drawn before it, and
/// what lies inside a text's or a button's own object goes with it, so neither counts. What lies on them by design is named in
/// <see cref="Meant"/>, and the few layers that pass under others are named just below it.
/// </remarks>
public static class Overlaps
{
    /// <summary>What lies on a text or button by design: the name of an object above it, and of one above what covers it.</summary>
    public static readonly IReadOnlyList<(string Covered, string Cover)> Meant =
    [
        // A claimed reward of the pass is ticked off over its amount.
        ("Reward", "GUI/Icons/check"),

        // A worker that is carried passes over the plaques of the graves on his way.
        ("MinableObstacleInfoSubPanel", "SimpleMOInfoSubPanel"),

        // The price of a building's next level is shown in coins on its button.
        ("OnUpgradeClick", "LevelUp"),

        // An offer's badge tells how much more its chest is worth.
        ("OnChestInfoButtonClick", "GUI/Store/Parts/value_badge"),

        // A tip that the player taps up stands over the map until the next tap.
        ("MapObjectsInfoPanel", "Tip"),

        // The notice of a quest done slides down over the top of the map for a moment, as the interface lies over the map.
        ("MapObjectsInfoPanel", "Quest"),
    ];

    /// <summary>
    /// The lesson's hand may touch the buttons that it points at, and the frame around them may cross the buttons inside; their
    /// texts it must leave in sight.
    /// </summary>
    public static readonly IReadOnlyList<string> OnTarget = ["Pointer", Frame];

    /// <summary>A tip's bubble touches with its tail the button that it tells of; a text it leaves in sight.</summary>
    private const string Tail = "GUI/Hud/tail_down";

    /// <summary>The frame round the target, which may also cross the target's own badge, level and buttons.</summary>
    private const string Frame = "GUI/Hud/focus";

    /// <summary>
    /// The lesson's pointer, its frame, Skip and the bubble, the mage, and the notices that come with them lie over every layer.
    /// The map's plaques lie under the rest of the interface, as the map does, and a list's rows scroll under its frame and the bars.
    /// </summary>
    private static readonly Type[] Overlays = [typeof(SpecialEffectsPanel), typeof(TutorialDialoguePanel)];

    /// <summary>Dims and veils that let the text through are fainter than this.</summary>
    private const float Opaque = 0.7f;

    /// <summary>Something as large as this share of the screen is a page over what is behind it: a popup, a backdrop, a help.</summary>
    /// <remarks>So is a loading screen, in whatever pieces it is drawn.</remarks>
    private const float PageShare = 0.25f;

    /// <summary>How much of a button's box on each side may be round, or hold a neighbour's badge.</summary>
    private const float ButtonRim = 0.2f;

    /// <summary>Less than this, in both directions, is touching.</summary>
    private const float Touch = 2;

    /// <summary>One line for each text or button that is covered, naming it and what covers it.</summary>
    public static List<string> Find()
    {
        var drawn = Canvas.Survey();
        List<string> found = [];
        foreach (var (first, owner, seen, name, isText) in Subjects(drawn))
        {
            var covers = drawn.Skip(first + 1)
                .Where(above => !IsInFlight(above.Graphic) && !IsOwn(owner, above.Graphic.Object))
                .Where(above => seen.Exists(part => Meets(above.Bounds, part)) && seen.Exists(part => above.MostAlphaIn(part) >= Opaque))
                .ToList();
            if (covers.Exists(IsPage))
                continue;

            if (covers.Find(above => PassesOver(owner, above.Graphic) && !IsMeant(owner, isText, above.Graphic)) is { Graphic: { } cover })
                found.Add($"{name} is covered by {Describe(cover, cover.Object, What(cover))}");
        }

        return found;
    }

    /// <summary>
    /// Each text, by the letters that it draws, and each button, by the middle of its box: where it is drawn first, the object to
    /// which it belongs, what must stay in sight and its name.
    /// </summary>
    private static IEnumerable<(int First, SceneObject Owner, List<Rect> Seen, string Name, bool IsText)> Subjects(List<Canvas.Drawn> drawn)
    {
        HashSet<Button> buttons = [];
        for (var i = 0; i < drawn.Count; i++)
        {
            var graphic = drawn[i].Graphic;
            if (Opacity(drawn[i]) < Opaque)
                continue;

            if (graphic is Label { Text.Length: > 0 } label && InkOf(drawn[i]) is { Count: > 0 } letters)
                yield return (i, label.Object, letters, Describe(label, label.Object, What(label)), true);

            if (graphic is not Label && graphic.FindAbove<Button>() is { IsActiveAndEnabled: true } button && buttons.Add(button))
            {
                var box = button.Box.WorldRect.Intersect(drawn[i].Visible);
                var middle = Rect.Around(box.Center, box.Size * (1 - 2 * ButtonRim));
                if (middle is { Width: >= Touch, Height: >= Touch })
                    yield return (i, button.Object, [middle], Describe(button, button.Object, "button"), false);
            }
        }
    }

    private static bool IsPage(Canvas.Drawn above) =>
        Area(above.Bounds) >= Area(Screen.SafeArea) * PageShare || above.Graphic.FindAbove<LoadingScreenBase>() is not null;

    private static bool IsMeant(SceneObject covered, bool isText, Graphic cover) =>
        Meant.Any(pair => IsUnder(covered, pair.Covered) && IsUnder(cover.Object, pair.Cover))
        || (cover.FindAbove<SpecialEffectsPanel>() is { targetRectToHighlight: { } target }
            && OnTarget.Any(name => IsUnder(cover.Object, name))
            && (IsOwn(target.Object, covered) && !isText || IsUnder(cover.Object, Frame) && IsOwn(ThingOf(target.Object), covered)))
        || (!isText && IsUnder(cover.Object, Tail))
        || (!isText && IsUnder(cover.Object, "Pointer") && !HandHasFreeSide())
        || IsPlaqueBesideTarget(covered, cover)
        || IsDragOverPlaque(covered, cover);

    /// <summary>The hand that shows a drag glides the worker's way, over the plaques of the graves on it, as he will be carried.</summary>
    private static bool IsDragOverPlaque(SceneObject covered, Graphic cover) =>
        IsUnder(cover.Object, "Pointer") && cover.FindAbove<SpecialEffectsPanel>() is { highlighterEndPosition: not null }
        && covered.FindAbove<MinableObstacleInfoSubPanel>() is not null;

    /// <summary>
    /// The mage stands over the map, and may hide the level of a grave or a gate for a while; not that of what he speaks about.
    /// </summary>
    private static bool IsPlaqueBesideTarget(SceneObject covered, Graphic cover) =>
        cover.FindAbove<TutorialDialoguePanel>() is not null && covered.FindAbove<MinableObstacleInfoSubPanel>() is { } plaque
        && !(Sight.Panel<SpecialEffectsPanel>()?.TargetArea() is { } target && target.Overlaps(plaque.Box.WorldRect));

    /// <summary>
    /// The hand may lie on a neighbour's button, never its text, where every side of the target has a text or a control by it.
    /// </summary>
    private static bool HandHasFreeSide()
    {
        if (Sight.Panel<SpecialEffectsPanel>()?.TargetArea() is not { } target)
            return true;

        var beneath = new LessonSurvey();
        beneath.Take(target);
        return LessonLayout.HasFreeSide(target, Screen.SafeArea, beneath);
    }

    /// <summary>The thing on the map, or the slot, whose control the target is, or the target alone.</summary>
    private static SceneObject ThingOf(SceneObject target) =>
        target.FindAbove<BaseMapObjectInfoSubPanel>()?.Object ?? target.FindAbove<ProducerInfoSubPanel>()?.Object
        ?? target.FindAbove<CitySlotGUIItem>()?.Object ?? target;

    /// <summary>Sparks, and the goods that fly to their counter, cross everything for a moment on their way.</summary>
    private static bool IsInFlight(Graphic cover) =>
        cover is UiParticles || (cover.FindAbove<SpecialEffectsPanel>() is not null
            && (cover.FindAbove<MultiCoinsIcon>() is not null || cover.FindAbove<GoodsCountEffect>() is not null));

    private static bool IsOwn(SceneObject owner, SceneObject? cover) => cover is not null && (cover == owner || IsOwn(owner, cover.Parent));

    private static bool PassesOver(SceneObject covered, Graphic cover)
    {
        if (Array.Exists(Overlays, type => type.IsInstanceOfType(cover.FindAbove<BaseGUIPanel>())))
            return true;
        if (covered.FindAbove<MapObjectsInfoPanel>() is { } map)
            return cover.FindAbove<MapObjectsInfoPanel>() == map;
        if (covered.FindAbove<ScrollView>() is { } list)
            return cover.FindAbove<ScrollView>() == list;
        return true;
    }

    private static bool IsUnder(SceneObject? target, string name) =>
        target is not null && (NameOf(target) == name || IsUnder(target.Parent, name));

    private static List<Rect> InkOf(Canvas.Drawn drawn) =>
    [
        .. ((Label)drawn.Graphic).Ink
            .Select(line => line.Transformed(drawn.ToScreen).Intersect(drawn.Visible))
            .Where(line => line.Width >= Touch && line.Height >= Touch),
    ];

    private static bool Meets(Rect one, Rect other) => one.Intersect(other) is { Width: >= Touch, Height: >= Touch };

    private static float Opacity(Canvas.Drawn drawn) => drawn.Alpha * drawn.Graphic.Color.A;

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private static string What(Graphic graphic) => graphic switch
    {
        Label label => $"\"{label.Text.ReplaceLineEndings(" ")}\"",
        Image { Texture: { } picture } => picture.Path,
        RawImage { Texture: { } picture } => picture.Path,
        RigFigure { Rig: { } rig } => rig.Path,
        _ => graphic.GetType().Name,
    };

    /// <summary>The panel, the last few named objects down to the thing, and what it shows.</summary>
    private static string Describe(SceneItem item, SceneObject target, string what)
    {
        var panel = item.FindAbove<BaseGUIPanel>();
        List<string> path = [];
        for (var step = target; step is not null && step != panel?.Object && path.Count < 3; step = step.Parent)
        {
            if (step.Find<Canvas>() is not null)
                break;
            if (NameOf(step) is { Length: > 0 } name && !name.Contains('/'))
                path.Insert(0, name);
        }

        return string.Join('/', [panel?.GetType().Name ?? item.FindAbove<Canvas>()?.Object.Name ?? "?", .. path]) + " " + what;
    }

    private static string NameOf(SceneObject target) => target.Name.Split('(')[0];
}
