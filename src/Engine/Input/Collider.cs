namespace Graveshift.Engine.Input;

/// <summary>A shape in the world that rays can hit.</summary>
public abstract class Collider : Component
{
    public Vector3 Offset { get; set; }

    /// <summary>How far the front face lies before the centre, in the object's own space.</summary>
    private protected abstract float HalfDepth { get; }

    /// <summary>The z at which a ray through the point meets the shape, if it does.</summary>
    internal float? FrontAt(Vector2 point)
    {
        if (!Matrix3x2.Invert(Object.FlatMatrix, out var toLocal) || !Covers(Vector2.Transform(point, toLocal) - Offset.XY))
            return null;
        return Object.ToWorld(Offset).Z - MathF.Abs(HalfDepth * Object.WorldScale.Z);
    }

    private protected abstract bool Covers(Vector2 fromCenter);

    private protected sealed override void OnRunningChanged() => Physics.Track(this);
}
