namespace Mirelock.Basalt.Utils;

/// <summary>Tidying objects' positions and order.</summary>
public static class TransformExtensions
{
    public static void RoundPosition(this SceneObject transform, bool includeChildren = true)
    {
        foreach (var target in includeChildren ? transform.Descendants(includeInactive: true) : [transform])
        {
            var position = target.LocalPosition;
            target.LocalPosition = new Vector3(Maths.RoundToInt(position.X), Maths.RoundToInt(position.Y), Maths.RoundToInt(position.Z));
        }
    }

    /// <summary>Makes the object the sibling directly before or after the target.</summary>
    public static void SetTransformAfterOrBefore(this SceneObject currentTransform, SceneObject target, bool isBefore)
    {
        currentTransform.SetParent(target.Parent);

        // Taking the object out from before the target moves the target up by one.
        var targetIndex = target.SiblingIndex - (currentTransform.SiblingIndex < target.SiblingIndex ? 1 : 0);
        currentTransform.SiblingIndex = isBefore ? targetIndex : targetIndex + 1;
    }
}
