namespace Mirelock.Basalt.Utils;

/// <summary>Names of the engine's objects, for the log.</summary>
public static class EngineObjectExtensions
{
    public static string HierarchyPath(this SceneObject target) => target.HeirarchyPath();

    public static string NameInScene(this object target) =>
        target is SceneItem item && item.Exists() ? item.Object.HierarchyPath() : target.GetType().ReadableName();
}
