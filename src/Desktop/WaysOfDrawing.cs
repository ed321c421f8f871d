namespace Graveshift.Desktop;

/// <summary>
/// Strokes that between them draw in the ways the game draws. A graphics driver compiles a program for each way the first time it
/// meets it, which can take longer than a frame.
/// </summary>
internal sealed class WaysOfDrawing(Painter painter, float unitsPerPixel)
{
    /// <summary>Where the strokes draw, in screen units.</summary>
    public static readonly Rect Area = new(100, 100, 300, 300);

    private const string Picture = "GUI/Icons/coin";
    private const string SlicedPicture = "GUI/Kit/window";
    private const string SmallSlicedPicture = "GUI/Kit/bar_green";
    private const string Words = "Graveshift 0123";

    // Drivers sample a picture in another way for each side that is a power of two long, so there is a swatch of each kind.
    private const string SwatchSheet = "Swatches";
    private static readonly string[] Swatches = ["square", "wide", "tall", "odd", "sliver", "chip"];
    private static readonly string SwatchSvg = $"""
        <svg xmlns="http://www.w3.org/2000/svg">
          {Swatch("square", 64, 64)}
          {Swatch("wide", 64, 48)}
          {Swatch("tall", 48, 64)}
          {Swatch("odd", 48, 48)}
          {Swatch("sliver", 4, 30)}
          {Swatch("chip", 16, 10)}
        </svg>
        """;

    // What does not sit on whole pixels, or is turned or squashed, is drawn in another way.
    private static readonly Matrix3x2[] Poses =
    [
        Matrix3x2.Identity,
        Matrix3x2.CreateTranslation(0.37f, 0.61f),
        Matrix3x2.CreateRotation(0.3f, Area.Center),
        Matrix3x2.CreateScale(1.07f, 0.4f, Area.Center),
    ];

    private static readonly (Color Tint, float Alpha, bool IsGrey)[] Colourings =
    [
        (Color.White, 1, false),
        (Color.White, 0.5f, false),
        (Color.Black, 1, false),
        (new Color(1, 0.9f, 0.7f), 1, false),
        (new Color(1, 0.9f, 0.7f), 0.03f, false),
        (Color.White, 1, true),
        (Color.White, 0.49f, true),
    ];

    private static readonly ArtLibrary SwatchLibrary = new(path => path == $"{SwatchSheet}.svg" ? SwatchSvg : null);

    private static readonly TextBlock[] Texts = [Text(22, isBold: false), Text(70, isBold: true), Text(120, isBold: true)];

    /// <summary>
    /// What nearly every screen needs: the plain ways on whole pixels, and a fill across them, as a list of cards has. The first
    /// panel to draw such a fill would otherwise wait for the driver to build it, whatever the rehearsal left on disk.
    /// </summary>
    public IEnumerable<Action> Common =>
        from way in GameArt().Take(5).Append(FillAcrossPixels())
        from colouring in Colourings.Take(3).Append(Colourings[5])
        select Stroke(Matrix3x2.Identity, colouring, way.Draw);

    /// <summary>Every way of drawing, crossed with every way of colouring, posing and masking.</summary>
    public IEnumerable<Action> All =>
        from pose in Poses
        from way in GameArt().Concat(SwatchArt()).Concat(Shapes())
        from mask in Masks(way.Bounds)
        from colouring in Colourings
        select Stroke(pose, colouring, tint => mask(() => way.Draw(tint)));

    private static string Swatch(string name, int width, int height) =>
        $"""<symbol id="{name}" viewBox="0 0 {width} {height}" data-slice="{Math.Min(width, height) / 4}">""" +
        $"""<ellipse cx="{width / 2}" cy="{height / 2}" rx="{width / 2}" ry="{height / 2}" fill="#b07a48" fill-opacity="0.8"/></symbol>""";

    private static TextBlock Text(float size, bool isBold) =>
        new TextBlock().Arrange(Words, new TextStyle(size, size, isBold, false, TextAlign.Left, VerticalAlign.Top), new Vector2(20 * size));

    private Action Stroke(Matrix3x2 pose, (Color Tint, float Alpha, bool IsGrey) colouring, Action<Color> draw) => () =>
    {
        (painter.Transform, painter.Alpha, painter.Grey) = (pose, colouring.Alpha, colouring.IsGrey);
        draw(colouring.Tint);
    };

    private Way[] GameArt()
    {
        var smallSlice = new Rect(190.2f, 118.1f, 61.3f, 29.4f);
        return
        [
            new(Area, tint => painter.FillRect(Area, tint)),
            new(Area, tint => painter.DrawTexture(Texture.Load(Picture)!, Area, tint)),
            new(Area, tint => painter.DrawSliced(Texture.Load(SlicedPicture)!, Area, tint)),
            new(Area, tint => painter.DrawTiled(Texture.Load(Picture)!, Area, new Rect(0, 0, 2, 2), tint)),
            new(Area, tint => painter.DrawSector(Texture.Load(Picture)!, Area, 0.7f, tint)),
            new(smallSlice, tint => painter.DrawSliced(Texture.Load(SmallSlicedPicture)!, smallSlice, tint)),
        ];
    }

    /// <summary>Swatches drawn at a pixel to a unit, so that their rasters keep the lengths of their sides.</summary>
    private IEnumerable<Way> SwatchArt() =>
        from name in Swatches
        let swatch = SwatchLibrary.FindTexture($"{SwatchSheet}/{name}")!
        let whole = new Rect(Vector2.Zero, swatch.Size)
        let wide = whole with { Width = 3 * whole.Width }
        let tiny = whole with { Width = 9.6f, Height = 9.5f }
        let twice = whole with { Width = 2 * whole.Width }
        from way in (Way[])
        [
            new(whole, tint => painter.DrawTexture(swatch, whole, tint)),
            new(wide, tint => painter.DrawSliced(swatch, wide, tint)),
            new(tiny, tint => painter.DrawSliced(swatch, tiny, tint)),
            new(twice, tint => painter.DrawTiled(swatch, twice, new Rect(0, 0, 2, 1), tint)),
            new(whole, tint => painter.DrawSector(swatch, whole, 0.07f, tint)),
            new(whole, tint => painter.DrawSector(swatch, whole, 0.3f, tint)),
            new(whole, tint => painter.DrawSector(swatch, whole, 0.7f, tint)),
        ]
        select InPixels(way);

    /// <summary>A fill whose edges lie across pixels, so that they are smoothed.</summary>
    private Way FillAcrossPixels() => new(Area, tint => painter.FillRect(new Rect(-200.5f, 300.25f, 400, 300), tint));

    private IEnumerable<Way> Shapes()
    {
        var topLeft = new Vector2(Area.X, Area.Max.Y);
        return
        [
            new(Area, tint => painter.FillRect(new Rect(-540, -960, 2160, 3840), tint)),
            new(Area, tint => painter.FillRect(new Rect(-1000, -1000, 1250, 3000), tint)),
            new(Area, tint => painter.FillRect(new Rect(-200, 100, 400, 200), tint)),
            FillAcrossPixels(),
            .. Texts.Select(text => new Way(new Rect(topLeft - new Vector2(0, text.Size.Y), text.Size), tint =>
                text.Draw(painter, topLeft, tint, 0, Color.Black))),
            .. Texts.Select(text => new Way(new Rect(topLeft - new Vector2(0, text.Size.Y), text.Size), tint =>
                text.Draw(painter, topLeft, tint, 3, Color.Black))),
        ];
    }

    // A mask on whole pixels costs nothing, and one that holds all of a drawing is left out; others cut across it.
    private IEnumerable<Action<Action>> Masks(Rect bounds)
    {
        var middle = bounds.Center + new Vector2(0.3f, 0.7f);
        var turnedAway = new Rect(middle.X, bounds.Y - bounds.Height, 2 * bounds.Width, 3 * bounds.Height);
        return
        [
            draw => draw(),
            draw => Masked(new Rect(middle.X, bounds.Y + 0.7f, 5.5f, bounds.Height - 1.4f), draw),
            draw => Masked(new Rect(middle.X + 0.11f, bounds.Y, 1.3f * unitsPerPixel, bounds.Height), draw),
            draw => Turned(turnedAway, middle, draw),
            draw => Masked(bounds with { X = bounds.X + 0.6f, Width = bounds.Width / 2 }, () => Turned(turnedAway, middle, draw)),
        ];
    }

    private void Masked(Rect mask, Action draw)
    {
        painter.PushClip(mask);
        draw();
        painter.PopClip();
    }

    private void Turned(Rect mask, Vector2 around, Action draw)
    {
        var pose = painter.Transform;
        painter.Transform = Matrix3x2.CreateRotation(0.3f, around) * pose;
        Masked(mask, () =>
        {
            painter.Transform = pose;
            draw();
        });
    }

    /// <summary>Puts what is drawn in pixels at the area's corner, as units.</summary>
    private Way InPixels(Way way)
    {
        var toUnits = Matrix3x2.CreateScale(unitsPerPixel) * Matrix3x2.CreateTranslation(Area.Min);
        return new Way(
            new Rect(Vector2.Transform(way.Bounds.Min, toUnits), way.Bounds.Size * unitsPerPixel),
            tint =>
            {
                var pose = painter.Transform;
                painter.Transform = toUnits * pose;
                way.Draw(tint);
                painter.Transform = pose;
            });
    }

    private readonly record struct Way(Rect Bounds, Action<Color> Draw);
}
