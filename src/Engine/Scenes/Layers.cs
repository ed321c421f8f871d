namespace Graveshift.Engine.Scenes;

/// <summary>Numbers the layers that rays can be limited to. A name gets its number on first use; 0 is "Default".</summary>
public static class Layers
{
    public const int All = ~0;

    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(name);
        return Names.IndexOf(name);
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Named(name);
        return mask;
    }
}
