/*
 * Turns a punch or a shake into a list of offsets that a tween can read by its share of time.
 * Punch and Shake each give Fading a rule for one swing, and At eases between neighbouring
 * entries.
 */
namespace Graveshift.Engine.Tweens;

/// <summary>The paths of punches and shakes: lists of offsets that begin and end at zero.</summary>
internal static class Wobbles
{
    public static Vector3[] Punch(Vector3 punch, float seconds, int vibrato, float elasticity) =>
        Fading(seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * Maths.Clamp01(elasticity));

    public static Vector3[] Shake(Vector3 strength, float seconds, int vibrato, float randomness)
    {
        var heading = Rng.Range(0f, 360f);
        return Fading(seconds, vibrato, swing =>
        {
            // The heading carries over from swing to swing, so each one points roughly opposite
            // the last.
            heading += 180 + Rng.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            return strength * new Vector3(cos, sin, swing % 2 == 0 ? 1 : -1);
        });
    }

    public static Vector3 At(Vector3[] offsets, float t)
    {
        if (t is <= 0 or >= 1)
            return Vector3.Zero;

        var place = t * (offsets.Length - 1);
        // The cap keeps index + 1 inside the array if rounding lifts place to the last entry.
        var index = Math.Min((int)place, offsets.Length - 2);
        return Vector3.Lerp(offsets[index], offsets[index + 1], Ease.InOutSine.At(place - index));
    }

    private static Vector3[] Fading(float seconds, int vibrato, Func<int, Vector3> swingAt)
    {
        // For 0.5 seconds at vibrato 10 there are 5 legs and 6 offsets: the swings scale by 1,
        // 0.8, 0.6 and 0.4, and both ends stay zero.
        var legs = Math.Max(2, (int)(seconds * vibrato));
        var offsets = new Vector3[legs + 1];
        for (var swing = 0; swing < legs - 1; swing++)
            offsets[swing + 1] = swingAt(swing) * (1 - swing / (float)legs);
        return offsets;
    }
}
