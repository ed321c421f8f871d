using SkiaSharp;

namespace Graveshift.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IDisplay : IDisposable
{
    /// <summary>A canvas of the window's present size, or null if there is none to draw on just now.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    /// <summary>Sends what has been drawn since <see cref="Begin"/> to the screen, showing first any picture held back.</summary>
    /// <returns>
    /// Whether this picture is held back until <see cref="Finish"/>, so that the driver paints it while the game draws the next.
    /// </returns>
    bool Present();

    /// <summary>Puts on the screen a picture that has been held back, if there is one.</summary>
    /// <returns>Whether there was one.</returns>
    bool Finish();

    /// <summary>Whether what <see cref="Rehearse"/> started is still going on.</summary>
    bool IsRehearsing { get; }

    /// <summary>
    /// Has every way of drawing tried once, unseen and away from the game, so that the driver has compiled and stored the programs
    /// for them before a panel needs them.
    /// </summary>
    void Rehearse(SKSizeI viewport);
}
