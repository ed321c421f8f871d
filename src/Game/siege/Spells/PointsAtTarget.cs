namespace Graveshift.Siege;

/// <summary>Turns a missile, which is drawn flying to the right, toward where it is going.</summary>
public sealed class PointsAtTarget : Component
{
    protected override void OnFirstFrame()
    {
        var way = Get<BaseMissileScript>().targetPoint - Object.Position;
        Object.Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }
}
