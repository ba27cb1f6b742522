namespace Tessark.Platform;

/// <summary>A ribbon along the path that its object has just taken, tapering to nothing. Reactivation clears it.</summary>
/// <remarks>The material's texture runs from head to tail along u, and across the ribbon along v.</remarks>
public sealed class Trail : Renderer
{
    private const float ShortestStep = 0.01f;

    // Oldest first. The first may have expired: the tail then lies part of the way to the second.
    private readonly List<Point> points = [];

    public Trail() => Material = Material.Ui;

    /// <summary>Seconds for which each stretch of the path shows.</summary>
    [Stored]
    public float Time { get; set; } = 0.3f;

    [Stored]
    public float Width { get; set; } = 0.1f;

    /// <summary>Spread evenly from head to tail.</summary>
    [Stored]
    public Colour[] Colours { get; set; } = [Colour.White];

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, new Vector3(Width));
            foreach (var point in points)
                bounds = bounds.Including(point.Position);
            return bounds;
        }
    }

    /// <summary>Starts again from where the object is now.</summary>
    public void Clear()
    {
        points.Clear();
        points.Add(new Point(Transform.Position, Clock.PreciseTime));
    }

    public override void Draw(DrawView view)
    {
        var expiry = Clock.PreciseTime - Time;
        for (var i = 1; i < points.Count; i++)
        {
            var (older, newer) = (points[i - 1], points[i]);
            if (older.Position == newer.Position || newer.Time <= expiry)
                continue;
            if (older.Time < expiry)
                older = new Point(
                    Vector3.Lerp(
                        older.Position,
                        newer.Position,
                        (float)((expiry - older.Time) / (newer.Time - older.Time))
                    ),
                    expiry
                );

            // Each stretch faces the camera by itself, so that a sharp turn does not twist the ribbon.
            var side = Vector3.Cross(newer.Position - older.Position, newer.Position - view.Position).Normalised();
            view.WorldTriangles(Material)
                .AddQuad(Edge(older, side, 0), Edge(older, side, 1), Edge(newer, side, 1), Edge(newer, side, 0));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        var last = points[^1].Position;
        var hasMoved = Vector3.Distance(last, Transform.Position) >= ShortestStep;
        if (Clock.Step > 0)
            points.Add(new Point(hasMoved ? Transform.Position : last, Clock.PreciseTime));
        while (points.Count > 1 && points[1].Time <= Clock.PreciseTime - Time)
            points.RemoveAt(0);
    }

    private Vertex Edge(Point point, Vector3 side, float across)
    {
        var age = (float)((Clock.PreciseTime - point.Time) / Time);
        return new Vertex(
            point.Position + side * (Width * (1 - age) * (across - 0.5f)),
            new Vector2(age, across),
            Ramp.At(Colours, age)
        );
    }

    private readonly record struct Point(Vector3 Position, double Time);
}
