/*
 * Holds one image that is painted on the first Await, and two shaders built from it on first use.
 * Image, Repeating and Single throw until Await has returned true or IsReady holds. RasterBudget
 * stamps LastUse and disposes the rasters it drops.
 */
using SkiaSharp;

namespace Graveshift.Engine.Drawing;

/// <summary>One picture turned into pixels at one scale.</summary>
internal sealed class Raster(int step, Vector2 size, Func<SKImage> paint) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Deferred<SKImage> image = new(paint);
    private SKShader? repeating;
    private SKShader? single;

    /// <summary>
    /// If painting on another thread failed, this rethrows its exception.
    /// </summary>
    public bool IsReady => image.IfReady is not null;

    public SKImage Image => image.IfReady ?? throw new InvalidOperationException("The raster is still being painted.");

    public int Step => step;

    public Vector2 Size => size;

    /// <summary>
    /// Four bytes a pixel, known before anything is painted: 100 x 50 gives 20,000. Widening to
    /// long first keeps large sizes from overflowing.
    /// </summary>
    public long Bytes => 4L * (long)size.X * (long)size.Y;

    public long LastUse { get; set; }

    public SKShader Repeating => repeating ??= Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);

    public SKShader Single => single ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth);

    public bool Await(Painter painter) => image.Await(painter) is not null;

    public void Dispose()
    {
        repeating?.Dispose();
        single?.Dispose();
        image.IfReady?.Dispose();
    }
}
