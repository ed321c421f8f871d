namespace Graveshift.Engine.Input;

/// <summary>The keys, as of this frame. A stroke lasts one frame.</summary>
[ResetEachRun]
public static class Keys
{
    private static Key? down;

    /// <summary>What was typed in this frame, with '\b' for each erased character.</summary>
    internal static string Typed { get; private set; } = "";

    /// <summary>While set, strokes reach nobody: a screen of an outside service lies over the game.</summary>
    public static bool AreIgnored { get; set; }

    public static bool WasPressed(Key key) => down == key;

    internal static void BeginFrame(Key? stroke, string typed) => (down, Typed) = (AreIgnored ? null : stroke, typed);
}
