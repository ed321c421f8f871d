namespace Graveshift.Ui;

public static partial class Kit
{
    /// <summary>A picture that keeps its shape inside the box.</summary>
    public static Image Picture(string path, float width, float height) =>
        new Image { Texture = Load(path), KeepAspect = true }.Boxed(path).Sized(width, height);

    public static Image Icon(string path, float size) => Picture(path, size, size);

    /// <summary>A picture that game code swaps or loads later; it may start empty.</summary>
    public static RawImage Slot(float width, float height, string? path = null) =>
        new RawImage { Texture = path is null ? null : Load(path), KeepAspect = true }.Boxed().Sized(width, height);

    /// <summary>A picture that is stretched, or nine-sliced, to the box.</summary>
    public static Image Frame(string path, float width, float height, params ReadOnlySpan<SceneItem> items) =>
        new Image { Texture = Load(path) }.Boxed(path).Sized(width, height).With(items);

    public static RigFigure Figure(string rig, float width, float height, string? looping = null) =>
        new RigFigure(rig, looping).Boxed(rig).Sized(width, height);

    /// <summary>A flat colour over the whole parent.</summary>
    public static Image Wash(Color color) => new Image { Color = color }.Boxed().Filling();

    /// <summary>A bright, outlined card.</summary>
    public static Image Tile(Tone tone, float width, float height, params ReadOnlySpan<SceneItem> items) =>
        Frame(tone.Tile, width, height, items);

    /// <summary>A darker hollow in the cream of a popup.</summary>
    public static Image Well(float width, float height, params ReadOnlySpan<SceneItem> items) =>
        Frame("GUI/Kit/well", width, height, items);

    /// <summary>A night-coloured hollow, on which bright art stands out.</summary>
    public static Image Niche(float width, float height, params ReadOnlySpan<SceneItem> items) =>
        Frame("GUI/Kit/niche", width, height, items);

    /// <summary>An outlined sheet of cream.</summary>
    public static Image Paper(float width, float height, params ReadOnlySpan<SceneItem> items) =>
        Frame("GUI/Kit/paper", width, height, items);

    /// <summary>The dark capsule behind a number.</summary>
    public static Image Pill(float width, float height, params ReadOnlySpan<SceneItem> items) =>
        Frame("GUI/Kit/pill", width, height, items);

    /// <summary>A plum strip with notched ends, for a heading.</summary>
    public static Image Banner(float width, float height, params ReadOnlySpan<SceneItem> items) =>
        Frame("GUI/Kit/banner", width, height, items);

    /// <summary>A soft light to put behind a prize.</summary>
    public static Image Glow(float size, Color? color = null) => Icon("GUI/Kit/glow", size).Tinted(color ?? Theme.Gold);

    /// <summary>Slowly turning rays to put behind a prize.</summary>
    public static Image Rays(float size, Color color) => Icon("GUI/Kit/rays", size).Tinted(color).Spinning();

    /// <summary>The same in gold.</summary>
    public static Image Rays(float size, float strength = 1) =>
        Icon("GUI/Kit/sunburst", size).Tinted(Color.White.WithAlpha(strength)).Spinning();

    /// <summary>The red mark that says there is something to do here.</summary>
    public static Image Alert(float size = 52) => Icon("GUI/Icons/alert", size).Pulsing();

    public static Image Disc(Tone tone, float size) => Icon(tone.Disc, size);

    /// <summary>A round mark with a number.</summary>
    public static Image Badge(Tone tone, out Label number, float size = 56) =>
        Frame(tone.Disc, size, size, number = Text(size - 8, size, size * 0.56f));

    /// <summary>A currency's icon on the end of a capsule with its amount.</summary>
    public static Image Counter(string icon, out Label amount, float width = 250) =>
        Pill(width, 68, Icon(icon, 88).At(Anchor.Left, 12, 0), amount = Text(width - 80, 60).At(22, 0));

    /// <summary>The hollow in which a bar runs.</summary>
    public static Image Groove(float width, float height, params ReadOnlySpan<SceneItem> items) =>
        Frame("GUI/Kit/bar_back", width, height, items);

    /// <summary>A bar for <see cref="Image.FillAmount"/>.</summary>
    public static Image Bar(Tone tone, float width, float height, out Image fill)
    {
        fill = Frame(tone.Bar, 0, 0).Filling(5);
        fill.Fill = FillMode.Horizontal;
        return Groove(width, height, fill);
    }

    /// <summary>A bar for <see cref="ProgressBar.SetProgress"/>.</summary>
    public static ProgressBar Progress(Tone tone, float width, float height)
    {
        var (innerWidth, innerHeight) = (width - 10, height - 10);
        var mask = Group(innerWidth / 2, innerHeight, new RectMask(), Frame(tone.Bar, innerWidth, innerHeight).Docked(Anchor.Left));
        var bar = new ProgressBar { maskRect = mask, backRect = Group(innerWidth, innerHeight, mask.Docked(Anchor.Left)) };
        Groove(width, height, bar, bar.backRect);
        return bar;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Keeps touches from whatever lies behind.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesTouches = true;
        return graphic;
    }

    private static Texture? Load(string path)
    {
        var texture = Texture.Load(path);
        if (texture is null)
            Log.Error($"There is no picture '{path}'.");
        return texture;
    }
}
