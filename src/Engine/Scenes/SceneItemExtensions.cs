using System.Diagnostics.CodeAnalysis;

namespace Graveshift.Engine.Scenes;

/// <summary>Calls that also work on null, or that keep the type of what they are called on.</summary>
public static class SceneItemExtensions
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    public static T? OrNull<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;

    /// <summary>Copies the item's whole object into the scene, with the same local pose, and gives the item's twin.</summary>
    public static T Copy<T>(this T item, SceneItem? parent = null) where T : SceneItem
    {
        var copier = new Copier(item.Object);
        var copy = copier.Twin(item.Object);
        copy.Name += "(Copy)";
        if (parent is null)
            Stage.Add(copy);
        else
            copy.SetParent(parent, keepWorldPose: false);
        return copier.Twin(item);
    }
}
