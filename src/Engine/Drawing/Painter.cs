/*
 * Turns rectangles, glyphs and tinted pictures in a y-up space into calls on a Skia canvas. Begin
 * stores the canvas, clips it to the viewport and works out the mapping to pixels; End undoes
 * this, and reaching for the canvas outside the pair throws. A draw call first drops what is too
 * faint to see, then passes its matrix to Apply and takes one of three shared paints. As those
 * paints are reused, a call has to set whatever it depends on.
 */
using SkiaSharp;

namespace Graveshift.Engine.Drawing;

/// <summary>Draws in the game's y-up coordinates on a Skia canvas, without allocating.</summary>
public sealed partial class Painter
{
    private const int MaxCachedFilters = 1024;
    private const uint OpaqueWhite = 0xFFFFFFFF;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly SKPaint outlinePaint = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint imagePaint = new();
    private readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> filters = [];
    /// <summary>
    /// Must match the filter that imagePaint holds; white without grey stands for no filter, as on
    /// a new paint.
    /// </summary>
    private (uint Tint, bool Grey) currentFilter = (OpaqueWhite, false);
    private SKCanvas? target;
    private Matrix3x2 screenToPixels;
    private int saveCount;

    /// <summary>Maps what is drawn next from its local space to screen units.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour from pictures, for things that are switched off.</summary>
    public bool Grey { get; set; }

    private SKCanvas Surface => target ?? throw new InvalidOperationException("Drawing takes place between Begin and End.");

    public void Begin(SKCanvas canvas, SKRect viewportPixels) => Begin(canvas, viewportPixels, new Vector2(Screen.Width, Screen.Height));

    /// <summary>Starts drawing a y-up area of the given size onto the viewport.</summary>
    public void Begin(SKCanvas canvas, SKRect viewportPixels, Vector2 area)
    {
        target = canvas;
        Missed.Clear();
        // Save returns the count from before it, so End also drops clips that were left unpopped.
        saveCount = canvas.Save();
        canvas.ClipRect(viewportPixels);
        // With a 1920 x 1080 viewport at (0, 0) and an area of 16 x 9, (0, 0) lands on pixel (0,
        // 1080) and (16, 9) on (1920, 0).
        screenToPixels = new Matrix3x2(
            viewportPixels.Width / area.X, 0, 0, -viewportPixels.Height / area.Y, viewportPixels.Left, viewportPixels.Bottom);
        (Transform, Alpha, Grey) = (Matrix3x2.Identity, 1, false);
    }

    public void End()
    {
        Surface.RestoreToCount(saveCount);
        target = null;
    }

    /// <summary>
    /// Nested clips intersect. PopClip restores the canvas alone; Transform, Alpha and Grey stay as
    /// they are.
    /// </summary>
    public void PushClip(Rect local)
    {
        Surface.Save();
        Apply(Transform);
        Surface.ClipRect(ToSkia(local));
    }

    public void PopClip() => Surface.Restore();

    public void FillRect(Rect rect, Color color)
    {
        if (!IsVisible(color))
            return;

        Apply(Transform);
        shapePaint.Color = ToSkia(color, Alpha);
        Surface.DrawRect(ToSkia(rect), shapePaint);
    }

    /// <summary>Draws shaped glyphs whose origin lies at a local point; a positive outline draws their rim instead.</summary>
    internal void DrawGlyphs(SKTextBlob glyphs, Vector2 origin, Color color, float outline)
    {
        if (!IsVisible(color))
            return;

        // Glyphs are laid out y-down, so this flip cancels the one in screenToPixels.
        Apply(new Matrix3x2(1, 0, 0, -1, origin.X, origin.Y) * Transform);
        var paint = outline > 0 ? outlinePaint : shapePaint;
        // A stroke is centred on the contour, so only half of its width reaches outwards.
        paint.StrokeWidth = 2 * outline;
        paint.Color = ToSkia(color, Alpha);
        Surface.DrawText(glyphs, 0, 0, paint);
    }

    /// <summary>
    /// Just above the threshold ToByte gives 0.002 * 255 + 0.5 = 1.01, so what passes has an alpha
    /// of at least 1.
    /// </summary>
    private bool IsVisible(Color color) => color.A * Alpha > 0.002f;

    private void Apply(Matrix3x2 toScreen)
    {
        var m = toScreen * screenToPixels;
        // SetMatrix replaces the canvas's matrix, so calls do not add up. Matrix3x2 works on row
        // vectors and SKMatrix on columns, hence M21 before M12.
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        Surface.SetMatrix(in matrix);
    }

    private SKPaint Tinted(Color tint)
    {
        // Opacity goes into the paint and not into the filter's key, so a fading picture keeps
        // using one cached filter.
        imagePaint.Color = new SKColor(255, 255, 255, ToByte(tint.A * Alpha));
        var wanted = ((uint)ToSkia(tint, 1).WithAlpha(255), Grey);
        if (wanted != currentFilter)
        {
            imagePaint.ColorFilter = wanted == (OpaqueWhite, false) ? null : FilterFor(wanted);
            currentFilter = wanted;
        }

        return imagePaint;
    }

    private SKColorFilter FilterFor((uint Tint, bool Grey) key)
    {
        if (filters.TryGetValue(key, out var filter))
            return filter;

        // Emptying the full cache bounds it however many tints come by; a filter needed again is
        // simply rebuilt.
        if (filters.Count == MaxCachedFilters)
            filters.Clear();

        var tint = new SKColor(key.Tint);
        return filters[key] = key.Grey ? GreyFilter(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private static SKColorFilter GreyFilter(SKColor tint)
    {
        // The weights add up to 1, so a white pixel turns into exactly the tint and others into
        // darker shades of it.
        static float[] Row(byte channel) => [0.3f * channel / 255, 0.55f * channel / 255, 0.15f * channel / 255, 0, 0];
        float[] matrix = [.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    private static SKColor ToSkia(Color c, float alpha) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A * alpha));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
