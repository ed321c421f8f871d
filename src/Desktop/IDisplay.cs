using SkiaSharp;

namespace Graveshift.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IDisplay : IDisposable
{
    /// <summary>A canvas of the window's present size, or null if there is none to draw on just now.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();
}
