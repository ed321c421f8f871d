namespace Graveshift.Engine;

/// <summary>The screen as the game sees it: always 1080 wide, origin at the bottom left.</summary>
[ResetEachRun]
public static class Screen
{
    public const float Width = 1080;
    public const float ReferenceHeight = 1920;
    public const float MinHeight = Width * 4 / 3;
    public const float MaxHeight = Width * 21 / 9;

    public static event Action? Resized;

    public static float Height { get; private set; } = ReferenceHeight;
    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Follows the shape of the window, as far as the game's layouts stretch.</summary>
    public static void FitTo(float windowWidth, float windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
            return;

        var height = Math.Clamp(MathF.Round(Width * windowHeight / windowWidth), MinHeight, MaxHeight);
        if (height == Height)
            return;

        Height = height;
        Canvas.FitAllToScreen();
        Log.Guard(Resized);
    }
}
