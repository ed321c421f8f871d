/*
 * Finds which active colliders lie under a point and at what distance, and passes a press on to
 * the object hit. Colliders enter and leave the list through Track; both raycasts and, through
 * Raycast, DeliverTap rely on Cast for each single test.
 */
namespace Graveshift.Engine.Input;

/// <summary>Casts rays along +z through the colliders in play.</summary>
[ResetEachRun]
public static class Physics
{
    private static readonly List<Collider> Colliders = [];

    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(Vector3 origin, out RayHit hit, float length = float.PositiveInfinity, int mask = Layers.All)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            // A null collider means nothing is hit yet. The strict comparison lets the collider
            // listed first win a tie.
            if (Cast(collider, origin, length, mask) is { } next && (hit.Collider is null || next.Distance < hit.Distance))
                hit = next;
        }

        return hit.Collider is not null;
    }

    /// <summary>Finds all hits, nearest first.</summary>
    public static RayHit[] RaycastAll(Vector3 origin, float length = float.PositiveInfinity, int mask = Layers.All) =>
        [.. Colliders.Select(collider => Cast(collider, origin, length, mask)).OfType<RayHit>().OrderBy(hit => hit.Distance)];

    /// <summary>
    /// The list does not filter duplicates, so call this once for each change of state.
    /// </summary>
    internal static void Track(Collider collider)
    {
        if (collider.IsActiveAndEnabled)
            Colliders.Add(collider);
        else
            Colliders.Remove(collider);
    }

    internal static void DeliverTap()
    {
        if (!Pointer.WasPressed || Pointer.IsOverUi || Camera.Main is not { } camera)
            return;
        // Only the nearest collider counts: one without a handler still blocks those behind it.
        if (!Raycast(camera.ScreenToWorld(Pointer.Position), out var hit))
            return;

        foreach (var handler in hit.Object.GetAll<ITapHandler>())
            Log.Guard(handler.OnTap);
    }

    /// <summary>
    /// Layer 3 is tested with mask bit 8. From z -10, a front face at -1 gives distance 9; a front
    /// face behind the origin is no hit, even if the origin is inside the shape.
    /// </summary>
    private static RayHit? Cast(Collider collider, Vector3 origin, float length, int mask)
    {
        if ((mask & 1 << collider.Object.Layer) == 0 || collider.FrontAt(origin.XY) is not { } z)
            return null;

        var distance = z - origin.Z;
        return distance >= 0 && distance <= length ? new RayHit(collider, origin.WithZ(z), distance) : null;
    }
}
