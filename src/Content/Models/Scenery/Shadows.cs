namespace LastLane.Content;

/// <summary>Bakes the long shadows of the low sun onto the ground, as soft-edged sheer faces.</summary>
public static class Shadows
{
    /// <summary>Above everything that is painted on the road.</summary>
    public const float Height = 0.04f;

    private const float Softness = 0.16f;
    private static readonly Paint Shade = Palette.Shadow.Sheer(0.3f);

    /// <summary>Draws something, and the shadow of its outline.</summary>
    public static void Cast(Pen pen, Action<Pen> draw) => pen.Facets.AddRange(CastOnly(pen, draw));

    /// <summary>Draws only the shadow, and gives the faces that would have cast it.</summary>
    public static List<Facet> CastOnly(Pen pen, Action<Pen> draw)
    {
        List<Facet> caster = [];
        draw(pen with { Facets = caster });

        var sun = Dusk.SunDirection;
        var rim = Hull([
            .. caster
                .Where(facet => !facet.IsSheer)
                .SelectMany(facet => facet.Corners)
                .Select(corner => (corner - sun * (corner.Y / sun.Y)) with { Y = Height }),
        ]);
        var middle = rim.Aggregate(Vector3.Add) / rim.Length;
        var ground = pen with { Pose = Matrix4x4.Identity };
        var clear = Shade.Sheer(0);
        ground.Face(Shade, rim);
        for (var i = 0; i < rim.Length; i++)
        {
            var (from, to) = (rim[i], rim[(i + 1) % rim.Length]);
            ground.Blend([Shade, clear, clear, Shade], from, Outside(from), Outside(to), to);
        }
        return caster;

        Vector3 Outside(Vector3 point) => point + Vector3.Normalize(point - middle) * Softness;
    }

    /// <summary>The convex outline of points on the ground, clockwise from above.</summary>
    private static Vector3[] Hull(List<Vector3> points)
    {
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Z.CompareTo(b.Z));
        List<Vector3> hull = [];
        for (var pass = 0; pass < 2; pass++)
        {
            var floor = hull.Count + 2;
            foreach (var point in points)
            {
                while (hull.Count >= floor && Vector3.Cross(hull[^1] - hull[^2], point - hull[^2]).Y <= 0.002f)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
            points.Reverse();
        }
        return [.. hull];
    }
}
