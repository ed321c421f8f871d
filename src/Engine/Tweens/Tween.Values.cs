/*
 * Makes a tween from a getter, a setter and an end value, one overload for each type of value; the
 * path blends from the start value to the end.
 */
namespace Graveshift.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>
    /// At t == 1 the end is returned as given, because rounding could miss it: from 1e8 to 0.1 the
    /// sum would give 0.
    /// </summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(get, set, seconds, (from, t) => t == 1 ? end : from + (end - from) * t);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(get, set, seconds, (from, t) => t == 1 ? end : from + (end - from) * t);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(get, set, seconds, (from, t) => t == 1 ? end : from + (end - from) * t);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(get, set, seconds, (from, t) => t == 1 ? end : Color.Lerp(from, end, t));
}
