using SkiaSharp;

namespace Graveshift.Engine.Drawing;

/// <summary>One picture turned into pixels at one scale.</summary>
internal sealed class Raster(SKImage image, int step) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKShader? repeating;
    private SKShader? single;

    public SKImage Image => image;

    public int Step => step;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public long Bytes => 4L * (long)Size.X * (long)Size.Y;

    public long LastUse { get; set; }

    public SKShader Repeating => repeating ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);

    public SKShader Single => single ??= image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth);

    public void Dispose()
    {
        repeating?.Dispose();
        single?.Dispose();
        image.Dispose();
    }
}
