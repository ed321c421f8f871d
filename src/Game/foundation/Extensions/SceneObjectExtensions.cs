namespace Mirelock.Basalt.Utils;

/// <summary>Where an object stands in the scene.</summary>
public static class SceneObjectExtensions
{
    public static string HeirarchyPath(this SceneObject target) =>
        target.Parent is { } parent ? $"{parent.HeirarchyPath()}/{target.Name}" : target.Name;
}
