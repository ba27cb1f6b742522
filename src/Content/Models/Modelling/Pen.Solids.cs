/*
 * Builds solid shapes out of flat faces. Box, Taper, Cushion, Cylinder, Cone and Ball differ in
 * the outline and rings they hand to Loft, Beam is a Box on a turned pen, and Prism lays its own
 * faces. Corners are worked out in the pen's own space and passed to Face, which applies the pose
 * and, for a mirrored pen, reverses their order so that they stay clockwise from outside.
 */
namespace LastLane.Content;

// Solids stand on the pen's place and grow upwards, except the ball, which is centred on it.
public readonly partial record struct Pen
{
    public void Box(float width, float height, float depth, Paint paint, Caps caps = Caps.Top) =>
        Loft(Outline.Square, paint, caps, new(0, width, depth), new(height, width, depth));

    /// <summary>A box whose top is <paramref name="top"/> times the size of its base.</summary>
    public void Taper(float width, float height, float depth, float top, Paint paint, Caps caps = Caps.Top) =>
        Loft(Outline.Square, paint, caps, new(0, width, depth), new(height, width * top, depth * top));

    /// <summary>A box with softened edges.</summary>
    public void Cushion(float width, float height, float depth, Paint paint)
    {
        // Taking 0.3 of the smallest side keeps the rings in rising order: 1 by 0.5 by 2 gives an
        // edge of 0.15 and rings at 0, 0.15, 0.35 and 0.5.
        var edge = Math.Min(height, Math.Min(width, depth)) * 0.3f;
        Loft(
            Outline.Bevelled,
            paint,
            Caps.Top,
            new(0, width - edge, depth - edge),
            new(edge, width, depth),
            new(height - edge, width, depth),
            new(height, width - 1.6f * edge, depth - 1.6f * edge)
        );
    }

    public void Cylinder(float across, float height, Paint paint, int sides = 8, Caps caps = Caps.Top) =>
        Loft(Outline.Round(sides), paint, caps, new(0, across), new(height, across));

    public void Cone(float across, float height, Paint paint, int sides = 6) =>
        Loft(Outline.Round(sides), paint, Caps.None, new(0, across), new(height, 0));

    public void Ball(float across, Paint paint, int sides = 6, int bands = 3)
    {
        var rings = new Ring[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / bands);
            // The poles are set to exactly 0 because Loft compares widths with 0, and the float
            // sine of pi is not quite that. Three bands put the rings at -0.5, -0.25, 0.25 and 0.5
            // of the size.
            rings[i] = new(-cos * across / 2, i == 0 || i == bands ? 0 : sin * across * 1.1f);
        }
        Loft(Outline.Round(sides), paint, Caps.None, rings);
    }

    /// <summary>A square bar between two places.</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, Paint paint, Caps caps = Caps.None)
    {
        var span = to - from;
        var yaw = float.RadiansToDegrees(MathF.Atan2(span.X, span.Z));
        var lean = float.RadiansToDegrees(MathF.Acos(span.Y / span.Length()));
        // Pitch tips the upright box forwards and Yaw then swings it round, so the two places must
        // differ to give a direction. From the origin to (0, 3, 4) the yaw is 0, the lean about 53
        // degrees and the length 5.
        At(from).Yaw(yaw).Pitch(lean).Box(thickness, span.Length(), thickness, paint, caps);
    }

    /// <summary>A convex side view, given as (z, y) from the front over the top to the back, drawn out to a width.</summary>
    public void Prism(float width, Paint paint, params ReadOnlySpan<(float Z, float Y)> profile)
    {
        var left = new Vector3[profile.Length];
        var right = new Vector3[profile.Length];
        for (var i = 0; i < profile.Length; i++)
        {
            left[i] = new(-width / 2, profile[i].Y, profile[i].Z);
            right[i] = left[i] with { X = width / 2 };
        }
        // Nothing joins the last point to the first, so the underside stays open.
        for (var i = 1; i < profile.Length; i++)
            Face(paint, left[i - 1], right[i - 1], right[i], left[i]);
        Face(paint, left);
        // The far side needs the opposite order to face outwards, and the strip above must have
        // read the corners before they are reversed.
        Array.Reverse(right);
        Face(paint, right);
    }

    /// <summary>Stretches a skin over an outline repeated at each ring, from the lowest up.</summary>
    public void Loft(Vector2[] outline, Paint paint, Caps caps, params ReadOnlySpan<Ring> rings)
    {
        var lower = Level(outline, rings[0]);
        if (caps.HasFlag(Caps.Bottom))
            Face(paint, [.. Enumerable.Reverse(lower)]);
        for (var r = 1; r < rings.Length; r++)
        {
            // A ring's paint replaces the current one and carries on upwards until another ring
            // brings its own.
            paint = rings[r - 1].Above ?? paint;
            var upper = Level(outline, rings[r]);
            for (var i = 0; i < outline.Length; i++)
            {
                var next = (i + 1) % outline.Length;
                // A ring of width 0 has all its corners in one point, so a triangle takes the
                // place of a quad that would have a side of no length.
                if (rings[r].Width == 0)
                    Face(paint, lower[i], lower[next], upper[i]);
                else if (rings[r - 1].Width == 0)
                    Face(paint, lower[i], upper[next], upper[i]);
                else
                    Face(paint, lower[i], lower[next], upper[next], upper[i]);
            }
            lower = upper;
        }
        if (caps.HasFlag(Caps.Top))
            Face(rings[^1].Above ?? paint, lower);
    }

    private static Vector3[] Level(Vector2[] outline, Ring ring) =>
        Array.ConvertAll(outline, point => new Vector3(point.X * ring.Width, ring.Y, point.Y * ring.Depth + ring.Z));
}
