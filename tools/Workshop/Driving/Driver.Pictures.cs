/*
 * Draws the current frame off screen and saves it as a PNG, without advancing the clock.
 */
using SkiaSharp;

namespace Graveshift.Workshop;

public sealed partial class Driver
{
    /// <summary>Writes the present frame as a PNG file; at scale 1 it is 1080 wide.</summary>
    public void Shot(string file, float scale = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale)));
        Run.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        // The full path is taken first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }
}
