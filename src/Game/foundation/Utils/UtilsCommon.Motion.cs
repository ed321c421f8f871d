namespace Graveshift.Foundation;

public static partial class UtilsCommon
{
    public static float GetSinusoidByTime(float zeroShift, float yScale, float xScale, float phase) =>
        (float)Math.Sin(Clock.GameTime * xScale + phase) * yScale + zeroShift;

    public static float MoveTo(float currentValue, float targetValue, float deltaTime, float speed)
    {
        var step = deltaTime * speed;
        if (Math.Abs(targetValue - currentValue) <= Math.Abs(step))
            return targetValue;
        return targetValue >= currentValue ? currentValue + step : currentValue - step;
    }

    /// <summary>Wraps an index that has stepped out of [min, max).</summary>
    public static int RoundClamp(int currentIndex, int min, int max)
    {
        if (currentIndex < min)
            return max - 1;
        return currentIndex >= max ? min : currentIndex;
    }

    /// <summary>Rounds up, forgiving the last bits of a float.</summary>
    public static int FloatToMaxInt(float val)
    {
        if (val < 0)
            Log.Error("Only for val>=0!");

        var whole = (int)val;
        return val - whole > 0.0001f ? whole + 1 : whole;
    }

    /// <summary>Where something thrown at the game time <paramref name="shootTime"/> is now.</summary>
    public static Vector3 GetPositionOnUpCurve(
        Vector3 startPos, Vector3 endPosition, float moveSpeed, float shootTime, float maxHeight, float minFlyTime = 0.75f)
    {
        var flyTime = Math.Max(Vector3.Distance(startPos, endPosition) / moveSpeed, minFlyTime);
        var t = Maths.Clamp01((float)(Clock.GameTime - shootTime) / flyTime);
        var height = MathF.Sqrt(2 * Math.Min(t, 1 - t)) * maxHeight;
        return Vector3.Lerp(startPos, endPosition, t) + Vector3.UnitY * height;
    }

    /// <summary>The source's rotation turned part of the way toward the target, in the horizontal plane.</summary>
    public static Quaternion RotateToward(SceneObject source, Vector3 target, float rotationSpeed)
    {
        var direction = (target - source.Position).WithY(0);
        if (direction.Length() <= 0.01f)
            return Quaternion.Identity;

        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
        return Quaternion.Lerp(source.Rotation, facing, Maths.Clamp01(rotationSpeed));
    }
}
