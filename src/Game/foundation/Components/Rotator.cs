namespace Graveshift.Foundation;

/// <summary>Spins its object about an axis of its own, in degrees a second of game time.</summary>
public sealed class Rotator : Component
{
    public Vector3 rotationVector;
    public float rotationSpeed;

    protected override void OnFrame()
    {
        if (rotationVector == Vector3.Zero)
            return;

        var turn = Quaternion.CreateFromAxisAngle(
            Vector3.Normalize(rotationVector), float.DegreesToRadians(rotationSpeed * Clock.FrameTime));
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * turn);
    }
}
