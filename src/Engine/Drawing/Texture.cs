using SkiaSharp;

namespace Graveshift.Engine.Drawing;

/// <summary>A vector picture, turned into pixels once for each scale at which it is drawn.</summary>
public sealed class Texture
{
    private const float StepsPerDoubling = 3;
    private const int SmallestStep = -9;
    private const float LongestSide = 2560;

    // Breathing and squashing enlarge a part by a few percent, which is not worth another raster.
    private const float ToleratedEnlargement = 1.07f;

    private readonly Lazy<SKPicture> picture;
    private readonly RasterBudget budget;
    private readonly List<Raster> rasters = [];
    private readonly int largestStep;

    internal Texture(string path, Rect viewBox, Slice slice, Lazy<SKPicture> picture, RasterBudget budget)
    {
        (Path, ViewBox, Slice) = (path, viewBox, slice);
        this.picture = picture;
        this.budget = budget;
        largestStep = (int)MathF.Floor(StepsPerDoubling * MathF.Log2(LongestSide / MathF.Max(1, MathF.Max(Size.X, Size.Y))));
    }

    public string Path { get; }

    /// <summary>The size in art units.</summary>
    public Vector2 Size => ViewBox.Size;

    public Slice Slice { get; }

    /// <summary>The area shown, in the drawing's y-down coordinates.</summary>
    internal Rect ViewBox { get; }

    public static Texture? Load(string? path) => ArtLibrary.Shared.FindTexture(path);

    public static Loading<Texture> LoadAsync(string? path) => Content.LoadAsync(() => Load(path));

    public override string ToString() => Path;

    /// <summary>The raster for a scale. While that is still being painted, the sharpest other one stands in, if there is any.</summary>
    internal Raster? RasterAt(float pixelsPerUnit, Painter painter)
    {
        var wanted = (int)MathF.Ceiling(StepsPerDoubling * MathF.Log2(pixelsPerUnit / ToleratedEnlargement));
        var step = Math.Min(Math.Max(wanted, SmallestStep), largestStep);
        var exact = Find(step) ?? Begin(step);
        return exact.Await(painter) ? exact : StandIn();
    }

    private Raster? Find(int step)
    {
        foreach (var raster in rasters)
        {
            if (raster.Step == step)
                return budget.Use(raster);
        }

        return null;
    }

    private Raster? StandIn() => rasters.Where(raster => raster.IsReady).MaxBy(raster => raster.Step);

    private Raster Begin(int step)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * MathF.Pow(2, step / StepsPerDoubling)));
        return budget.Admit(new Raster(step, pixels, () => Rasterise(pixels)), rasters);
    }

    private SKImage Rasterise(Vector2 pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.Canvas.Translate(-ViewBox.X, -ViewBox.Y);
        surface.Canvas.DrawPicture(picture.Value);
        return surface.Snapshot();
    }
}
