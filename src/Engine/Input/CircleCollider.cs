namespace Graveshift.Engine.Input;

/// <summary>A flat disc that rays can hit.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override float HalfDepth => 0;

    private protected override bool Covers(Vector2 fromCenter) => fromCenter.Length() <= Radius;
}
