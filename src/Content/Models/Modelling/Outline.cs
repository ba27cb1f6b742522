namespace LastLane.Content;

/// <summary>Cross-sections for lofts: one unit across, running from +z towards +x.</summary>
public static class Outline
{
    private const float Bevel = 0.3f;

    public static Vector2[] Square { get; } = [new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f), new(-0.5f, 0.5f)];

    /// <summary>A square with its corners cut off.</summary>
    public static Vector2[] Bevelled { get; } =
    [
        new(Bevel, 0.5f),
        new(0.5f, Bevel),
        new(0.5f, -Bevel),
        new(Bevel, -0.5f),
        new(-Bevel, -0.5f),
        new(-0.5f, -Bevel),
        new(-0.5f, Bevel),
        new(-Bevel, 0.5f),
    ];

    /// <summary>A regular polygon with a flat side to the front.</summary>
    public static Vector2[] Round(int sides)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            points[i] = new Vector2(sin, cos) / 2;
        }
        return points;
    }
}
