using System.Diagnostics;
using SkiaSharp;

namespace Graveshift.Engine.Drawing;

public sealed partial class Painter
{
    /// <summary>How much longer to wait for art that is new; what takes longer is left out for now. Null waits for everything.</summary>
    public TimeSpan? Patience { get; set; }

    /// <summary>The work on what has been left out since <see cref="Begin(SKCanvas, SKRect)"/>.</summary>
    internal HashSet<Task> Missed { get; } = [];

    /// <summary>Stretches a picture over a rectangle.</summary>
    public void DrawTexture(Texture texture, Rect rect, Color tint)
    {
        if (RasterFor(texture, rect.Size / texture.Size, tint) is not { } raster)
            return;

        ApplyTopDown(rect, rect.Size / raster.Size);
        Surface.DrawImage(raster.Image, 0, 0, Smooth, Tinted(tint));
    }

    /// <summary>Stretches only the middle of a picture; borders that do not fit shrink together, so corners stay round.</summary>
    public void DrawSliced(Texture texture, Rect rect, Color tint)
    {
        var slice = texture.Slice;
        var scale = new Vector2(MathF.Min(1, MathF.Min(rect.Width / (slice.Left + slice.Right), rect.Height / (slice.Top + slice.Bottom))));
        if (RasterFor(texture, scale, tint) is not { } raster)
            return;

        var density = raster.Size / texture.Size;
        var (left, right) = Middle(slice.Left * density.X, slice.Right * density.X, raster.Size.X);
        var (top, bottom) = Middle(slice.Top * density.Y, slice.Bottom * density.Y, raster.Size.Y);
        var pixel = scale / density;
        ApplyTopDown(rect, pixel);
        var area = SKRect.Create(rect.Width / pixel.X, rect.Height / pixel.Y);
        Surface.DrawImageNinePatch(raster.Image, new SKRectI(left, top, right, bottom), area, SKFilterMode.Linear, Tinted(tint));
    }

    /// <summary>Fills a rectangle with the window <paramref name="uv"/> of an endless pattern; (0, 0, 1, 1) is one tile.</summary>
    public void DrawTiled(Texture texture, Rect rect, Rect uv, Color tint)
    {
        var tile = rect.Size / uv.Size;
        if (RasterFor(texture, tile / texture.Size, tint) is not { } raster)
            return;

        var window = SKRect.Create(uv.X * raster.Size.X, -uv.Max.Y * raster.Size.Y, uv.Width * raster.Size.X, uv.Height * raster.Size.Y);
        ApplyTopDown(rect, tile / raster.Size);
        Surface.Translate(-window.Left, -window.Top);
        var paint = Tinted(tint);
        paint.Shader = raster.Repeating;
        Surface.DrawRect(window, paint);
        paint.Shader = null;
    }

    /// <summary>Draws the share of a picture that a clock's hand sweeps, starting from twelve.</summary>
    public void DrawSector(Texture texture, Rect rect, float share, Color tint)
    {
        if (RasterFor(texture, rect.Size / texture.Size, tint) is not { } raster)
            return;

        ApplyTopDown(rect, rect.Size / raster.Size);
        var around = SKRect.Inflate(SKRect.Create(raster.Size.X, raster.Size.Y), raster.Size.X / 4, raster.Size.Y / 4);
        var paint = Tinted(tint);
        paint.Shader = raster.Single;
        Surface.DrawArc(around, -90, 360 * share, useCenter: true, paint);
        paint.Shader = null;
    }

    internal bool WaitFor(Task art)
    {
        var start = Stopwatch.GetTimestamp();
        var isDone = !(Patience <= TimeSpan.Zero) && Task.WaitAny([art], Patience ?? Timeout.InfiniteTimeSpan) == 0;
        Patience -= Stopwatch.GetElapsedTime(start);
        if (!isDone)
            Missed.Add(art);
        return isDone;
    }

    private static (int Start, int End) Middle(float before, float after, float length)
    {
        var start = (int)MathF.Min(MathF.Round(before), length - 1);
        return (start, (int)MathF.Max(start + 1, MathF.Round(length - after)));
    }

    private Raster? RasterFor(Texture texture, Vector2 stretch, Color tint)
    {
        var m = Transform * screenToPixels;
        var across = new Vector2(m.M11, m.M12).Length() * MathF.Abs(stretch.X);
        var along = new Vector2(m.M21, m.M22).Length() * MathF.Abs(stretch.Y);
        var hasArea = across * along > 0 && float.IsFinite(across * along);
        return hasArea && IsVisible(tint) ? texture.RasterAt(MathF.Max(across, along), this) : null;
    }

    /// <summary>Lets the canvas count image pixels of the given local size from a rectangle's top left corner.</summary>
    private void ApplyTopDown(Rect rect, Vector2 pixel) =>
        Apply(new Matrix3x2(pixel.X, 0, 0, -pixel.Y, rect.X, rect.Y + rect.Height) * Transform);
}
