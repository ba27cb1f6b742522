namespace Tessark.Maths;

/// <summary>Places a point along a line.</summary>
public static class Vector3Extensions
{
    /// <summary>0 at <paramref name="a"/>, 1 at <paramref name="b"/>, and not limited to that range.</summary>
    public static float InverseLerp(this Vector3 a, Vector3 b, Vector3 value) =>
        Vector3.Dot(value - a, b - a) / Vector3.DistanceSquared(a, b);
}
