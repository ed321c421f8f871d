/*
 * Runs a drawing action at once, in the constructor, on a cleared bitmap that stays readable by
 * coordinates afterwards. It also builds art libraries from texts in memory.
 */
using SkiaSharp;

namespace Graveshift.Engine.Tests;

/// <summary>What a painter drew on a square of 100 units, read back in its y-up coordinates.</summary>
internal sealed class Snapshot
{
    private readonly SKBitmap bitmap;
    private readonly int zoom;

    public Snapshot(Action<Painter> draw, int zoom = 1)
    {
        this.zoom = zoom;
        bitmap = new SKBitmap(100 * zoom, 100 * zoom);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var painter = new Painter();
        painter.Begin(canvas, bitmap.Info.Rect, new Vector2(100));
        draw(painter);
        painter.End();
    }

    public static Rect Whole => new(0, 0, 100, 100);

    /// <summary>
    /// Bitmap rows count from the top, so at zoom 1 a y of 95 reads row 4.
    /// </summary>
    public SKColor this[float x, float y] => bitmap.GetPixel((int)(x * zoom), bitmap.Height - 1 - (int)(y * zoom));

    /// <summary>
    /// For an unknown path Find gives a default tuple, whose Text is null, and so the library is
    /// told that there is no such file.
    /// </summary>
    public static ArtLibrary Library(params (string Path, string Text)[] files) =>
        new(path => Array.Find(files, file => file.Path == path).Text);
}
