namespace Graveshift.Foundation;

/// <summary>Plane geometry. A "rect" is any four corners in order around a shape.</summary>
public static class GeomUtils
{
    private const float Tolerance = 0.0001f;
    private const int Sides = 4;

    public static float Cross(this Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static bool IsZero(float value, float eps = Tolerance) => Math.Abs(value) < eps;

    public static Vector2 GetZXV2(this Vector3 origin) => new(origin.X, origin.Z);

    /// <summary>Collinear overlap is judged along x alone, and yields no point.</summary>
    public static bool LineSegementsIntersect(
        Vector2 p, Vector2 p2, Vector2 q, Vector2 q2, out Vector2 intersection, bool considerCollinearOverlapAsIntersect = false)
    {
        intersection = Vector2.Zero;
        Vector2 r = p2 - p, s = q2 - q;
        float rxs = Cross(r, s), qpxr = Cross(q - p, r);
        if (IsZero(rxs))
            return considerCollinearOverlapAsIntersect && IsZero(qpxr) && (SpansX(p.X) || SpansX(p2.X));

        var t = Cross(q - p, s) / rxs;
        if ((t, qpxr / rxs) is not ( >= 0 and <= 1, >= 0 and <= 1))
            return false;

        intersection = p + t * r;
        return true;

        bool SpansX(float x) => Math.Min(q.X, q2.X) <= x && x < Math.Max(q.X, q2.X);
    }

    public static bool RectsSidesIntersects(Vector2[] rect1, Vector2[] rect2) =>
        Enumerable.Range(0, Sides).Any(side => RectSideIntersectsSegment(rect1, rect2[side], rect2[(side + 1) % Sides]));

    public static bool RectSideIntersectsSegment(Vector2[] rect1, Vector2 p1, Vector2 p2) =>
        Enumerable.Range(0, Sides).Any(side => LineSegementsIntersect(rect1[side], rect1[(side + 1) % Sides], p1, p2, out _, true));
}
