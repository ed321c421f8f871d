/*
 * Tests a point against half the box's width and height, edges included; depth only moves the
 * front face forward.
 */
namespace Graveshift.Engine.Input;

/// <summary>A box that rays can hit.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override float HalfDepth => Size.Z / 2;

    private protected override bool Covers(Vector2 fromCenter) =>
        MathF.Abs(fromCenter.X) <= Size.X / 2 && MathF.Abs(fromCenter.Y) <= Size.Y / 2;
}
