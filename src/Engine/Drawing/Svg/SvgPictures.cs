using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Graveshift.Engine.Drawing;

/// <summary>Hands flattened SVG to the library that understands it and keeps the drawing commands.</summary>
internal static class SvgPictures
{
    // The library clips to the document's viewport, so every drawing gets a viewport that is surely larger.
    private const int Reach = 4096;
    private const float InkMargin = 2;
    private static readonly SKRect Everywhere = new(-Reach, -Reach, Reach, Reach);

    public static string Serialise(XElement document) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{2 * Reach}\" height=\"{2 * Reach}\" " +
        $"viewBox=\"-{Reach} -{Reach} {2 * Reach} {2 * Reach}\">" +
        $"{string.Concat(document.Elements().Select(element => element.ToString(SaveOptions.DisableFormatting)))}</svg>";

    public static SKPicture Record(string document)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();

        // With a bounding hierarchy Skia shrinks the picture's cull rectangle to what was really drawn.
        var canvas = recorder.BeginRecording(Everywhere, useRTree: true);
        canvas.Translate(-Reach, -Reach);
        svg.FromSvg(document)?.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>The area that a picture covers, with a clear rim so that its edge stays smooth when it turns.</summary>
    public static Rect? InkBounds(SKPicture picture)
    {
        if (picture.CullRect.IsEmpty)
            return null;

        var ink = SKRectI.Ceiling(SKRect.Inflate(picture.CullRect, InkMargin, InkMargin), outwards: true);
        return new Rect(ink.Left, ink.Top, ink.Width, ink.Height);
    }
}
