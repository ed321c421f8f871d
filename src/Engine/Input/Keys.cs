namespace Graveshift.Engine.Input;

/// <summary>The keys, as of this frame. A stroke is held for one frame and released in the next.</summary>
[ResetEachRun]
public static class Keys
{
    private static Key? down;
    private static Key? up;

    /// <summary>What was typed in this frame, with '\b' for each erased character.</summary>
    internal static string Typed { get; private set; } = "";

    /// <summary>While set, strokes reach nobody: a screen of an outside service lies over the game.</summary>
    public static bool AreIgnored { get; set; }

    public static bool WasPressed(Key key) => down == key;

    public static bool IsHeld(Key key) => down == key;

    public static bool WasReleased(Key key) => up == key;

    internal static void BeginFrame(Key? stroke, string typed) => (up, down, Typed) = (down, AreIgnored ? null : stroke, typed);
}
