/*
 * Shears the mesh of the base image. Shear moves each vertex along one axis, by a slope times what
 * Distance makes of its place on the other axis. The slope also rests on the size recorded at
 * creation.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>An image that leans.</summary>
public class SkewImage : Image
{
    /// <summary>The angle at which one side moves past the other by the image's whole length.</summary>
    public const float maxSkewAngle = 45;

    [Stored]
    public SkewMode skewingMode;

    [Stored]
    public UniformSide uniformSide;

    /// <summary>In degrees.</summary>
    [Stored]
    public float skewAngle;

    private Vector2 maxDimensions;

    public enum SkewMode
    {
        Horizontal,
        Vertical,
    }

    /// <summary>What stays in place: the middle, the high side or the low side.</summary>
    public enum UniformSide
    {
        Center,
        SideOne,
        SideTwo,
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Taken once, so a later resize does not change how far the image leans.
        maxDimensions = RectTransform.Size;
    }

    protected override void BuildMesh(UiMesh into)
    {
        base.BuildMesh(into);
        if (!into.Indices.IsEmpty && skewingMode is SkewMode.Horizontal or SkewMode.Vertical)
            Shear(into.Vertices);
    }

    private static NotImplementedException NoSuchState(Enum state) => new($"No such state was found: {state}");

    private void Shear(Span<Vertex> vertices)
    {
        var (moved, measured) = skewingMode switch
        {
            SkewMode.Horizontal => (0, 1),
            SkewMode.Vertical => (1, 0),
            _ => throw NoSuchState(skewingMode),
        };
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var vertex in vertices)
            (min, max) = (MathF.Min(min, vertex.Position[measured]), MathF.Max(max, vertex.Position[measured]));
        // Without any extent on the measured axis the slope would divide by zero.
        if (max == min)
            return;

        // At 45 degrees, 100 wide and 50 high, the horizontal slope is 1 * 100 / 50 = 2; it grows
        // with the angle itself, not its tangent.
        var slope = skewAngle / maxSkewAngle * maxDimensions[moved] / (max - min);
        foreach (ref var vertex in vertices)
            vertex.Position += Vector3.Zero.WithElement(moved, slope * Distance(vertex.Position[measured], min, max));
    }

    /// <summary>
    /// From -25 to 25, the high and low ends give 25 and -25 for Center, 0 and 50 for SideOne, 50
    /// and 0 for SideTwo.
    /// </summary>
    private float Distance(float point, float min, float max) =>
        uniformSide switch
        {
            UniformSide.Center => ((point > 0 ? max : min) + point) / 2,
            UniformSide.SideOne => max - point,
            UniformSide.SideTwo => max + point,
            _ => throw NoSuchState(uniformSide),
        };
}
