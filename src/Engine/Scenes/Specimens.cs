namespace Graveshift.Engine.Scenes;

/// <summary>One untouched component of each type, which tells what its constructor makes anew from what it only refers to.</summary>
[ResetEachRun]
internal static class Specimens
{
    private static readonly Dictionary<Type, object> ByType = [];

    public static object Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var specimen))
            ByType[type] = specimen = Activator.CreateInstance(type, nonPublic: true)!;
        return specimen;
    }
}
