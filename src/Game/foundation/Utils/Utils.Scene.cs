namespace Graveshift.Foundation;

public static partial class Utils
{
    private const float StandstillSpeed = 0.01f;

    public static SceneObject CreateTransform(string name, SceneObject parent, Vector3? position = null, Quaternion? rotation = null) =>
        UtilsCommon.CreateSceneObject(name, parent, position ?? parent.Position, rotation ?? parent.Rotation);

    public static void DisableRenderers(SceneObject? go)
    {
        if (!go.Exists())
            return;

        foreach (var renderer in go.FindAllBelow<Renderer>())
            renderer.Enabled = false;
    }

    public static Vector3 GetPointVelocityFor(Body rigidbody, Vector3 point, Vector3 velocity, Vector3 angVelocity) =>
        velocity + Vector3.Cross(angVelocity, point - rigidbody.WorldCentreOfMass);

    public static float GetDriftAngle(Body? rigidbody) => rigidbody.Exists() ? GetDriftAngle(rigidbody.Object, rigidbody.Velocity) : 0;

    /// <summary>The angle in degrees between where an object faces and where it goes.</summary>
    public static float GetDriftAngle(SceneObject? transform, Vector3 velocity)
    {
        if (!transform.Exists())
            return 0;

        var local = Vector3.Transform(velocity, Quaternion.Inverse(transform.Rotation));
        if (Math.Abs(local.X) < StandstillSpeed || Math.Abs(local.Z) < StandstillSpeed)
            return 0;

        return float.RadiansToDegrees(MathF.Atan(local.X / local.Z));
    }
}
