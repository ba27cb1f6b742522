using Tessark.Helper;

namespace Tessark.Tests;

public sealed class DebugDrawingTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<DebugLine> lines = [];

    public DebugDrawingTests() => DebugLines.Drawn += lines.Add;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(0, 0, -10)]
    [InlineData(0, 10, 0)]
    [InlineData(0, 0, 0)]
    public void An_arrow_has_four_barbs_whichever_way_it_points(float x, float y, float z)
    {
        var tip = new Vector3(x, y, z);
        DebugHelper.DrawArrow(Vector3.Zero, tip);

        Assert.Equal(5, lines.Count(line => line.Start == tip));
        Assert.All(
            lines.Skip(1),
            barb => Assert.Equal(tip.Length() / 10, Vector3.Distance(barb.End, tip * 0.75f), 0.001)
        );
    }

    [Fact]
    public void A_sphere_is_three_closed_circles()
    {
        DebugHelper.DrawSphere(Vector3.Zero, 1, 4);

        Assert.Equal([Vector3.UnitY, Vector3.UnitX, Vector3.UnitX], lines.Chunk(4).Select(circle => circle[0].End));
        Assert.All(lines.Chunk(4), circle => Assert.Equal(circle[0].Start, circle[3].End));
    }

    [Fact]
    public void A_view_shows_each_line_for_a_frame_or_for_the_duration_that_its_type_allows()
    {
        TestShapes.AddCamera(new(0, 0, -5), default).Object.Add<DebugLineView>();
        var lasting = new DebugHelper.LineAttributes(Colour.Black, 1);
        DebugHelper.DrawLine(default, Vector3.One, lasting);
        lasting.type = DebugHelper.LineAttributes.Type.Colour;
        DebugHelper.DrawCrosshair(default, 1, lasting);

        Assert.Equal(8, Drawing.BuildList().TriangleCount);
        test.Step();
        Assert.Equal(2, Drawing.BuildList().TriangleCount);
        test.Run(1.1);
        Assert.Equal(0, Drawing.BuildList().TriangleCount);
    }
}
