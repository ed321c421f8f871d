namespace Graveshift.MapObjects;

/// <summary>A barrel in the air, on its way from the portal to where the real one waits unseen.</summary>
public sealed class FlyingBarrelSOBehaviour : BaseSpecialObjectBehaviour
{
    public const string animationPresetIdDefault = "flyingBarrelAP";
    public const string moveSpeedx1000Id = "moveSpeedx1000";
    public const string targetPosXx1000Id = "targetPosX";
    public const string targetPosYx1000Id = "targetPosY";

    /// <summary>The barrel grows toward the middle of its way, which reads as an arc.</summary>
    private const float GrowthAtTop = 0.3f;

    private float moveSpeed;
    private Vector3 targetPosition;
    private Vector3 originalPosition;

    protected override void OnSetMainParameters()
    {
        originalPosition = Object.Position;
        targetPosition = new Vector3(Thousandths(targetPosXx1000Id), Thousandths(targetPosYx1000Id), 0);
        moveSpeed = Thousandths(moveSpeedx1000Id);
        LoadAnimation(animationPresetIdDefault).SetSortingOrder(SortingOrderConsts.FlyingBarrelSortingOrder);
    }

    protected override void OnFrame()
    {
        var position = Maths.MoveTowards(Object.Position, targetPosition, moveSpeed * Clock.FrameTime);
        Object.Position = position;
        if (position == targetPosition)
        {
            Object.SetScale(1);
            Object.Destroy();
            return;
        }

        var progress = Vector3.Distance(originalPosition, position) / Vector3.Distance(originalPosition, targetPosition);
        Object.SetScale(1 + GrowthAtTop * (1 - Math.Abs(2 * progress - 1)));
    }

    private float Thousandths(string key)
    {
        parameters.TryGetInt(key, out var value, 0);
        return value.FromX1000IntToFloat();
    }
}
