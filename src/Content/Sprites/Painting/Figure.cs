/*
 * Builds areas out of path data, basic shapes and strokes, and combines them with + for union, -
 * for difference and & for overlap. Each operation returns a new figure and leaves its operands as
 * they were, so one figure can be drawn, moved and reused many times. Path is what Sketch fills,
 * strokes and clips with.
 */
using SkiaSharp;

namespace LastLane.Content;

/// <summary>An area to be painted, y down. A text converts to one as SVG path data.</summary>
internal sealed class Figure(SKPath path)
{
    public SKPath Path { get; } = path;

    /// <summary>
    /// Fails on text that does not parse, rather than giving an empty area. Where one operand is a
    /// Figure, the other may be plain text; two texts need a cast on one of them.
    /// </summary>
    public static implicit operator Figure(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}"));

    /// <summary>
    /// Merges overlaps into one outline, so a rim runs round the whole and not through it.
    /// </summary>
    public static Figure operator +(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Figure operator -(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    public static Figure operator &(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Intersect));

    public static Figure Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float across, float down) =>
        Build(path => path.AddOval(new SKRect(x - across, y - down, x + across, y + down)));

    public static Figure Box(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    /// <summary>A star with one point straight up.</summary>
    public static Figure Star(float x, float y, int points, float outer, float inner) =>
        Build(path =>
            path.AddPoly(
                Enumerable
                    .Range(0, points * 2)
                    .Select(i => (Turn: MathF.SinCos(i * MathF.PI / points), Reach: i % 2 == 0 ? outer : inner))
                    .Select(tip => new SKPoint(x + tip.Turn.Sin * tip.Reach, y - tip.Turn.Cos * tip.Reach))
                    .ToArray()
            )
        );

    /// <summary>The area that a round pen covers along a path.</summary>
    public static Figure Line(Figure along, float width)
    {
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Turns the stroke into an area, so it can be joined, cut and rimmed like any other.
        return new(pen.GetFillPath(along.Path, 4));
    }

    /// <summary>Larger all round, which also rounds its corners.</summary>
    public Figure Grown(float by) => this + Line(this, by * 2);

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise, by default about the middle of an icon.</summary>
    public Figure Turned(float degrees, float x = 50, float y = 50) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Scaled(float by, float x = 50, float y = 50) => Transformed(SKMatrix.CreateScale(by, by, x, y));

    private static Figure Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new(builder.Detach());
    }

    private Figure Transformed(SKMatrix matrix)
    {
        // Transform changes a path in place, so it works on a copy; Logo's DrawSlab, for one,
        // moves the same face again and again.
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return new(copy);
    }
}
