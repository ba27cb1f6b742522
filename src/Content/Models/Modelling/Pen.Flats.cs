namespace LastLane.Content;

// Flat shapes are centred on the pen's place and face forwards; patches lie face up.
public readonly partial record struct Pen
{
    public void Panel(float width, float height, Paint paint) => Panel(width, height, paint, paint);

    public void Panel(float width, float height, Paint bottom, Paint top)
    {
        var (x, y) = (width / 2, height / 2);
        Blend([bottom, bottom, top, top], new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0));
    }

    /// <summary>A triangle with its base on the pen; a negative height hangs it downwards.</summary>
    public void Spike(float width, float height, Paint paint)
    {
        var x = MathF.CopySign(width / 2, height);
        Face(paint, new(-x, 0, 0), new(x, 0, 0), new(0, height, 0));
    }

    public void Disc(float across, Paint paint, int sides = 6) => Face(paint, Circle(across, sides));

    /// <summary>A disc that fades to nothing at its rim.</summary>
    public void Halo(float across, Paint paint, int sides = 10)
    {
        var rim = Circle(across, sides);
        var clear = paint.Sheer(0);
        for (var i = 0; i < sides; i++)
            Blend([paint, clear, clear], Vector3.Zero, rim[i], rim[(i + 1) % sides]);
    }

    /// <summary>A flat ring whose paint blends from its inner edge to its outer.</summary>
    public void Hoop(float inner, float outer, Paint inside, Paint outside, int sides = 24)
    {
        var (near, far) = (Circle(inner, sides), Circle(outer, sides));
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            Blend([inside, outside, outside, inside], near[i], far[i], far[next], near[next]);
        }
    }

    /// <summary>A star whose paint blends from its heart to its tips.</summary>
    public void Star(float inner, float outer, Paint heart, Paint tips, int points)
    {
        for (var i = 0; i < points; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / points);
            var notch = new Vector3(sin, cos, 0) * inner / 2;
            Roll(360f * i / points)
                .Blend(
                    [heart, heart, tips, heart],
                    Vector3.Zero,
                    notch,
                    new(0, outer / 2, 0),
                    notch with
                    {
                        X = -notch.X,
                    }
                );
        }
    }

    public void Patch(float width, float length, Paint paint) => Lying.Panel(width, length, paint);

    private static Vector3[] Circle(float across, int sides) =>
        Array.ConvertAll(Outline.Round(sides), point => new Vector3(-point.X * across, point.Y * across, 0));
}
