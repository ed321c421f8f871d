namespace Graveshift.Foundation;

public static partial class Utils
{
    public const float Epsilon = 0.001f;
    public const float HalfPI = MathF.PI / 2;
    public const float DoublePI = MathF.PI * 2;
    public const float OneOverHalfPI = 1 / HalfPI;
    public const float OneOverDoublePI = 1 / DoublePI;
    public const float OneOverTwelve = 1f / 12;
    public const float RadPerSecToRpmRatio = 9.549296f;
    public const float RpmToRadPerSecRatio = 0.10471976f;

    public static bool IsBetween(this float thisFloat, float left, float right) =>
        Math.Min(left, right) <= thisFloat && thisFloat <= Math.Max(left, right);

    public static bool IsGreaterByAbsValue(this float thisFloat, float second) => Math.Abs(thisFloat) > Math.Abs(second);

    public static bool IsFartherAway(this float thisFloat, float fromPoint, float thanPoint) =>
        Math.Abs(thisFloat - fromPoint) > Math.Abs(thanPoint - fromPoint);

    public static float RadPerSecToRpm(float radPerSec) => radPerSec * RadPerSecToRpmRatio;

    public static float RpmToRadPerSec(float rpm) => rpm * RpmToRadPerSecRatio;

    public static float KmPerHToMperSec(float speedInKmPerH) => speedInKmPerH * 0.2777778f;

    public static float MperSecToKmPerHour(float speedInMperSec) => speedInMperSec * 3.6f;

    public static float Avg(float f1, float f2) => (f1 + f2) * 0.5f;

    public static float MaxByAbsValue(float f1, float f2) => f1.IsGreaterByAbsValue(f2) ? f1 : f2;

    public static float SinLerp(float from, float to, float t) => from + (to - from) * MathF.Sin(Maths.Clamp01(t) * HalfPI);

    public static float LerpFromMinusOneToOne(float from, float to, float tFromMinusOneToOne) =>
        Maths.Lerp(from, to, tFromMinusOneToOne * 0.5f + 0.5f);

    public static Vector3 HermiteLerp(Vector3 posFrom, Vector3 posTo, Vector3 dPosFrom, Vector3 dPosTo, float t, float tension)
    {
        var delta = posTo - posFrom;
        var slack = (1 - tension) * 0.5f;
        float t2 = t * t, t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * posFrom
            + (t3 - 2 * t2 + t) * slack * (dPosFrom + delta)
            + (3 * t2 - 2 * t3) * posTo
            + (t3 - t2) * slack * (delta + dPosTo);
    }

    public static Vector3 CalculateCubeInertiaTensor(Vector3 size, float mass)
    {
        var square = size * size;
        return mass * OneOverTwelve * new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y);
    }

    public static float GetAngleDistance(float angFrom, float angTo) => (angTo - angFrom) switch
    {
        >= 180 and var distance => distance - 360,
        <= -180 and var distance => distance + 360,
        var distance => distance,
    };

    public static Vector3 GetAngleDistance(Vector3 angFrom, Vector3 angTo) =>
        new(GetAngleDistance(angFrom.X, angTo.X), GetAngleDistance(angFrom.Y, angTo.Y), GetAngleDistance(angFrom.Z, angTo.Z));

    public static string GetPrevEnumValue(Type enumType, string currentValue) => StepEnumValue(enumType, currentValue, -1);

    public static string GetNextEnumValue(Type enumType, string currentValue) => StepEnumValue(enumType, currentValue, 1);

    private static string StepEnumValue(Type enumType, string currentValue, int step)
    {
        // The runtime lists names by their unsigned value, which would put negative ones last.
        var names = Enum.GetNames(enumType).OrderBy(name => Enum.Parse(enumType, name)).ToArray();
        var index = Array.IndexOf(names, currentValue);
        return index < 0 ? names[0] : names[(index + step + names.Length) % names.Length];
    }
}
