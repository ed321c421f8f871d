namespace Graveshift.Map;

/// <summary>Templates that the map cannot do without.</summary>
internal static class MapTemplates
{
    public static SceneObject Require(string path) => Templates.Load(path) ?? throw new KeyNotFoundException($"No template at {path}.");

    public static SceneObject Create(string path, Vector3 position)
    {
        var copy = Require(path).Copy();
        copy.Position = position;
        return copy;
    }
}
