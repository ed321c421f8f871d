/*
 * Works out the pattern's offset from the game clock alone, keeping no state between calls.
 */
namespace Graveshift.Ui;

/// <summary>Slides a tiled picture as time goes by.</summary>
public static class PatternDrift
{
    public static void Apply(RawImage pattern, float speedX, float speedY, float maxOffset)
    {
        var time = (float)Clock.GameTime;
        var tiles = pattern.UvRect;
        pattern.UvRect = new Rect(Offset(time * speedX, maxOffset), Offset(time * speedY, maxOffset), tiles.Width, tiles.Height);
    }

    /// <summary>
    /// Past the limit one max is taken off, keeping the sign: with max 50, 50.1 becomes 0.1 and
    /// -50.1 becomes -0.1.
    /// </summary>
    private static float Offset(float travelled, float max) =>
        Math.Abs(travelled) > max ? travelled - max * Math.Sign(travelled) : travelled;
}
