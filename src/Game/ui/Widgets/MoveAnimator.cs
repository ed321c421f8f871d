namespace Graveshift.Ui;

/// <summary>Bobs an object along a line.</summary>
public sealed class MoveAnimator : Component
{
    public SceneObject target;
    public Vector3 moveVector = Vector3.UnitY;
    public float zeroShift;

    /// <summary>The amplitude.</summary>
    public float yScale;

    /// <summary>The speed, in radians a second.</summary>
    public float xScale;

    protected override void OnFrame()
    {
        if (target.IsActiveInHierarchy)
            target.LocalPosition = moveVector * UtilsCommon.GetSinusoidByTime(zeroShift, yScale, xScale, 0);
    }
}
