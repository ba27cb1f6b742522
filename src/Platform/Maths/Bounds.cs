namespace Tessark.Platform;

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2;
    public readonly Vector3 Min => Centre - Extents;
    public readonly Vector3 Max => Centre + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>The smallest box around some points; an empty one at the origin when there are none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return FromCorners(min, max);
    }

    public readonly Bounds Including(Vector3 point) => FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    public readonly bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>Whether the two have a point in common, if only on a face.</summary>
    public readonly bool Touches(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    /// <summary>Whether a ray from outside enters the box within some length.</summary>
    public readonly bool IsEnteredBy(Ray ray, float length) =>
        new OrientedBox(Centre, Size, Matrix4x4.Identity).TryEnter(ray.Origin, ray.Direction, length, out _, out _);

    /// <summary>The smallest box along the axes that holds this one after a transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Centre, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13) * Size.X)
                + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23) * Size.Y)
                + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33) * Size.Z)
        );
}
