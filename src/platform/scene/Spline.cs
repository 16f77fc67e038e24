namespace Farwild.Platform;

/// <summary>Smooth curves through points.</summary>
public static class Spline
{
    /// <summary>The curve at a place from 0, the first point, to 1, the last.</summary>
    public static Vector4 Through(ReadOnlySpan<Vector4> points, float place)
    {
        float scaled = Scalar.Clamp01(place) * (points.Length - 1);
        int i = Math.Min((int)scaled, points.Length - 2);
        float t = scaled - i;
        Vector4 from = points[i];
        Vector4 to = points[i + 1];
        Vector4 leaving = i > 0 ? (to - points[i - 1]) / 2 : to - from;
        Vector4 arriving = i + 2 < points.Length ? (points[i + 2] - from) / 2 : to - from;
        return from + t
            * (leaving + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving)));
    }
}
