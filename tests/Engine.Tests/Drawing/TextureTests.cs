/*
 * Tests the art library on small SVG texts held in memory, which stand for a sheet, a second file
 * and the shared palette. Colour and layout are checked by drawing to a Snapshot and reading
 * single pixels. Caching is checked by asking textures for rasters at given scales and comparing
 * the objects returned. The painter passed to RasterAt matters through its Patience, which limits
 * how long it waits for art.
 */
using SkiaSharp;

namespace Graveshift.Engine.Tests;

/// <summary>Reading pictures from SVG, and drawing them.</summary>
public sealed class TextureTests : EngineTest
{
    /// <summary>
    /// The symbols cover one case apiece: a colour variable overridden by its user, a symbol from
    /// another file, a bare path, a missing target and a symbol that uses itself. In namesake the
    /// rect has the same id as the palette's gradient, and its fill must still find the gradient.
    /// </summary>
    private const string Sheet = """
        <svg viewBox="0 0 20 20" style="--c:#f00">
          <linearGradient id="dyed"><stop stop-color="var(--c)"/></linearGradient>
          <symbol id="tile"><rect class="flat" width="20" height="20" fill="url(#dyed)"/></symbol>
          <symbol id="recoloured"><use href="#tile" style="--c:#00f"/></symbol>
          <symbol id="borrowed"><use href="/Other.svg#small" width="20"/></symbol>
          <symbol id="outlined"><path d="M0 10h20"/></symbol>
          <symbol id="corner" data-slice="8"><path class="flat" d="M0 0h8v8H0z" fill="#f00"/></symbol>
          <symbol id="namesake"><rect id="leaf" width="20" height="20" fill="url(#leaf)"/></symbol>
          <symbol id="broken"><use href="#nothing"/></symbol>
          <symbol id="endless"><use href="#endless"/></symbol>
        </svg>
        """;

    private const string Other = """
        <svg><symbol id="small" viewBox="0 0 2 2"><rect class="flat" width="2" height="2" fill="url(#leaf)"/></symbol></svg>
        """;

    /// <summary>
    /// Sheet and Other define neither the flat class nor the leaf gradient, so both must be found
    /// here.
    /// </summary>
    private const string Palette = """
        <svg><style>.flat{stroke:none}</style><linearGradient id="leaf"><stop stop-color="#0f0"/></linearGradient></svg>
        """;

    private readonly Painter painter = new();
    private readonly ArtLibrary library = Snapshot.Library(("Sheet.svg", Sheet), ("Other.svg", Other), ("Art/palette.svg", Palette));

    [Theory]
    [InlineData("tile", "#f00")]
    [InlineData("recoloured", "#00f")]
    [InlineData("borrowed", "#0f0")]
    [InlineData("namesake", "#0f0")]
    [InlineData("outlined", "#241633")]
    public void Shorthand_resolves_to_the_right_colour(string name, string expected) =>
        Assert.Equal(SKColor.Parse(expected), new Snapshot(p => p.DrawTexture(Find(name), Snapshot.Whole, Color.White))[50, 50]);

    [Theory]
    [InlineData("broken")]
    [InlineData("endless")]
    public void A_bad_reference_names_its_file(string name) =>
        Assert.StartsWith("Sheet.svg", Assert.Throws<InvalidDataException>(() => Find(name).RasterAt(1, painter)).Message);

    [Fact]
    public void A_missing_picture_is_none()
    {
        // The three cases are a symbol absent from an existing sheet, a file that does not exist,
        // and a path that leads out of the content folder.
        Assert.Null(library.FindTexture("Sheet/absent"));
        Assert.Null(library.FindTexture("Absent"));
        Assert.Null(Texture.Load("../README"));
    }

    [Fact]
    public void Sliced_borders_keep_their_size()
    {
        // The red corner is 8 units of a 20-unit picture. Plain stretching to 100 would make it 40
        // wide and cover the point 12 units in; slicing keeps it at 8 and leaves that point clear.
        var shot = new Snapshot(p => p.DrawSliced(Find("corner"), Snapshot.Whole, Color.White));
        Assert.Equal(SKColors.Red, shot[5, 95]);
        Assert.Equal(0, shot[12, 88].Alpha);
    }

    [Fact]
    public void Tiles_repeat_and_shift()
    {
        // Two tiles across 100 units make each 50 wide, with red in the first 20. The shift of
        // half a tile puts x=35 at 1.2 tiles, inside the red, and x=10 at 0.7, outside it.
        var shot = new Snapshot(p => p.DrawTiled(Find("corner"), Snapshot.Whole, new Rect(0.5f, 0, 2, 2), Color.White));
        Assert.Equal([SKColors.Red, SKColors.Red], [shot[35, 90], shot[85, 40]]);
        Assert.Equal(0, shot[10, 90].Alpha);
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, true, false)]
    [InlineData(FillMode.Vertical, 0.25f, true, false)]
    [InlineData(FillMode.Radial, 0.25f, false, true)]
    [InlineData(FillMode.Radial, float.NaN, false, false)]
    public void A_filled_image_shows_its_share(FillMode mode, float amount, bool bottomLeft, bool topRight)
    {
        var image = new Image { Texture = Find("tile"), Fill = mode, FillAmount = amount };
        image.Boxed().Sized(100, 100);
        var shot = new Snapshot(painter =>
        {
            // The image is centred on its origin, so it is moved to the middle of the snapshot.
            painter.Transform = Matrix3x2.CreateTranslation(50, 50);
            image.Draw(painter);
        });
        Assert.Equal((bottomLeft, topRight), (shot[10, 10].Alpha > 0, shot[90, 90].Alpha > 0));
    }

    [Fact]
    public void Zooming_reuses_rasters_yet_stays_sharp()
    {
        var texture = Find("tile");
        // The 301 scales from 1 to 4 must share a handful of rasters. The last must still be 80
        // units wide, the full 20 times 4.
        var rasters = Enumerable.Range(100, 301).Select(percent => texture.RasterAt(percent / 100f, painter)!).Distinct().ToList();
        Assert.InRange(rasters.Count, 2, 7);
        Assert.Equal(80, rasters[^1].Size.X);
    }

    [Fact]
    public void Rasters_beyond_the_budget_are_dropped_oldest_first()
    {
        const int budget = 400_000;
        // At four bytes a pixel a raster of 100 by 100 takes 40,000 bytes, so about ten fit in the
        // budget.
        var small = new ArtLibrary(path => path.StartsWith('p') ? """<svg viewBox="0 0 100 100"><circle r="9"/></svg>""" : null, budget);
        var busy = small.FindTexture("p")!.RasterAt(1, painter);
        for (var i = 0; i < 30; i++)
        {
            small.FindTexture($"p{i}")!.RasterAt(1, painter);
            // Asking for p in each round keeps it recently used, so the thirty others must push
            // out one another and not p.
            Assert.Same(busy, small.FindTexture("p")!.RasterAt(1, painter));
            Assert.InRange(small.Budget.Bytes, 1, budget);
        }
    }

    [Fact]
    public void A_frame_in_a_hurry_goes_on_without_slow_art_or_with_a_stand_in()
    {
        using var slowDisk = new ManualResetEventSlim();
        // The guard on dot.svg holds up the reading until slowDisk is set, for at most 30 seconds.
        // As p.svg itself loads at once, the texture is found but its raster has to wait.
        var slow = new ArtLibrary(path => path switch
        {
            "p.svg" => """<svg viewBox="0 0 100 100"><use href="/dot.svg"/></svg>""",
            "dot.svg" when slowDisk.Wait(TimeSpan.FromSeconds(30)) => """<svg><circle r="9"/></svg>""",
            _ => null,
        });
        var texture = slow.FindTexture("p")!;
        var hurried = new Painter { Patience = TimeSpan.FromMilliseconds(1) };

        Assert.Null(texture.RasterAt(1, hurried));
        slowDisk.Set();
        var small = texture.RasterAt(1, painter);
        // Once a patient painter has made the raster, a hurried one gets that same object.
        Assert.Same(small, texture.RasterAt(1, hurried));

        hurried.Patience = TimeSpan.Zero;
        // At scale 16 the hurried painter may get a raster of another size as long as it gets one;
        // the patient one must get the full 1600.
        Assert.NotNull(texture.RasterAt(16, hurried));
        Assert.Equal(new Vector2(1600), texture.RasterAt(16, painter)!.Size);
    }

    [Fact]
    public void What_is_on_screen_is_kept_beyond_the_budget()
    {
        var small = new ArtLibrary(_ => """<svg viewBox="0 0 100 100"><circle r="9"/></svg>""");
        List<Raster?> Frame()
        {
            small.Budget.BeginFrame(screenPixels: 1);
            return [.. Enumerable.Range(0, 5).Select(i => small.FindTexture($"p{i}")!.RasterAt(1, painter))];
        }

        // Both frames ask for the same five pictures and must get equal rasters, though a screen
        // of one pixel calls for very little memory.
        Assert.Equal(Frame(), Frame());
    }

    private Texture Find(string name) => library.FindTexture("Sheet/" + name)!;
}
