namespace Graveshift.Store;

/// <summary>The templates that offer rows name as their views.</summary>
public static partial class OfferTemplates
{
    internal static SceneObject? Copy(string? path, SceneItem parent)
    {
        var copy = string.IsNullOrEmpty(path) ? null : Templates.Load(path)?.Copy(parent);
        if (copy == null)
            Log.Error($"There is no offer template at \"{path}\".");

        copy?.SetActive(true);
        return copy;
    }
}
