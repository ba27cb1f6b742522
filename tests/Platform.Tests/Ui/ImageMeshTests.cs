/*
 * Checks the geometry that ImageMesh writes for filled, sliced and tiled images. Over builds an
 * image whose lower left corner is the origin, a test lets it append to the shared mesh field, and
 * the helpers read vertices and indices back as plain triangles. xUnit creates a new instance for
 * each case, so the mesh starts empty every time. Area and Covers work together: one proves how
 * much is drawn, the other that it lies on the expected side.
 */
using Tessark.Platform.Ui;

namespace Tessark.Platform.Tests;

public sealed class ImageMeshTests
{
    private readonly UiMesh mesh = new();

    private static ImageMesh Over(float width, float height, float border = 0, int pixels = 30) =>
        new(
            new Sprite(new Texture(pixels, pixels)) { Border = new Vector4(border) },
            new Rect(0, 0, width, height),
            Vector2.Zero,
            Colour.White,
            1
        );

    private (Vector2 A, Vector2 B, Vector2 C)[] Triangles()
    {
        var corners = mesh.Vertices.ToArray().Select(vertex => vertex.Position.AsVector2()).ToArray();
        return [.. mesh.Indices.ToArray().Chunk(3).Select(t => (corners[t[0]], corners[t[1]], corners[t[2]]))];
    }

    /// <summary>
    /// Half the cross product of two edges is a triangle's area. Overlapping triangles would count
    /// twice, so a right total also speaks against overlaps.
    /// </summary>
    private float Area() => Triangles().Sum(t => MathF.Abs(Vector2.Cross(t.B - t.A, t.C - t.A)) / 2);

    /// <summary>
    /// With y pointing up, three negative cross products mean that the point lies strictly inside a
    /// clockwise triangle. A triangle wound the other way covers nothing here, and a point on a
    /// shared edge is not covered either.
    /// </summary>
    private bool Covers(Vector2 p) =>
        Triangles()
            .Any(t =>
                Vector2.Cross(t.B - t.A, p - t.A) < 0
                && Vector2.Cross(t.C - t.B, p - t.B) < 0
                && Vector2.Cross(t.A - t.C, p - t.C) < 0
            );

    /// <summary>
    /// One third of a full turn is 120 degrees: a quarter of the square, 2500, plus a 30 degree
    /// wedge of 50 * 50 * tan 30° / 2 = 721.7, together 3221.7.
    /// </summary>
    [Theory]
    [InlineData(FillShape.Horizontal, 0.5f, 1, true, 5000, 90, 40)]
    [InlineData(FillShape.Vertical, 0.25f, 0, true, 2500, 40, 20)]
    [InlineData(FillShape.QuarterTurn, 0.5f, 0, true, 5000, 10, 80)]
    [InlineData(FillShape.QuarterTurn, 0.5f, 0, false, 5000, 80, 10)]
    [InlineData(FillShape.QuarterTurn, 0.5f, 1, true, 5000, 80, 90)]
    [InlineData(FillShape.HalfTurn, 0.25f, 0, true, 2500, 5, 70)]
    [InlineData(FillShape.HalfTurn, 0.75f, 3, false, 7500, 90, 90)]
    [InlineData(FillShape.FullTurn, 0.25f, 0, true, 2500, 10, 30)]
    [InlineData(FillShape.FullTurn, 0.25f, 0, false, 2500, 90, 30)]
    [InlineData(FillShape.FullTurn, 1 / 3f, 2, true, 3221.7f, 95, 45)]
    [InlineData(FillShape.FullTurn, 1 / 6f, 2, false, 1778.3f, 10, 80)]
    public void A_fill_covers_its_share_from_its_origin(
        FillShape shape,
        float amount,
        int origin,
        bool clockwise,
        float area,
        float x,
        float y
    )
    {
        Over(100, 100).AddFilled(mesh, new Fill(shape, amount, origin, clockwise), keepShape: false);

        Assert.Equal(area, Area(), 0.5f);
        Assert.True(Covers(new Vector2(x, y)));
        // The rectangle is 100 by 100 and shows the whole texture, so a fill that cuts the picture
        // without squeezing it keeps every UV at a hundredth of its position.
        Assert.All(
            mesh.Vertices.ToArray(),
            vertex => Assert.True(Vector2.Distance(vertex.Uv * 100, vertex.Position.AsVector2()) < 0.01f)
        );
    }

    [Fact]
    public void Sliced_borders_keep_their_size_until_they_meet()
    {
        Over(10, 100, border: 10).AddSliced(mesh, withCentre: false);

        // Eight quads remain without the centre, even though the middle column has no width left.
        Assert.Equal(32, mesh.Vertices.Length);
        // Two borders of 10 don't fit into a width of 10, so each shrinks to 5, while the height
        // of 100 leaves them at 10. The UV stays at 10 of 30 pixels.
        Assert.Equal(new Vertex(new Vector3(5, 10, 0), new Vector2(1 / 3f), Rgba.White), mesh.Vertices[2]);
    }

    /// <summary>
    /// With a border of 10 the middle is 25 by 20 and takes tiles of 10: three columns, the last 5
    /// wide, by two rows. That makes 6 centre, 10 edge and 4 corner quads.
    /// </summary>
    [Theory]
    [InlineData(0, true, 4, 45 * 40)]
    [InlineData(10, true, 20, 45 * 40)]
    [InlineData(10, false, 14, 45 * 40 - 25 * 20)]
    [InlineData(0, false, 0, 0)]
    public void Tiles_cover_the_rectangle_and_the_last_is_cut_short(
        float border,
        bool withCentre,
        int quads,
        float area
    )
    {
        Assert.True(Over(45, 40, border).AddTiled(mesh, withCentre));

        Assert.Equal((quads * 4, area), (mesh.Vertices.Length, Area()));
    }

    /// <summary>
    /// A sprite of 3 pixels with a border of 1 leaves a tile of one pixel, so 10000 by 10000 would
    /// need almost a hundred million quads.
    /// </summary>
    [Theory]
    [InlineData(10000, 10000, true)]
    [InlineData(100000, 3, true)]
    [InlineData(10000, 10000, false)]
    public void Too_many_tiles_are_made_larger(float width, float height, bool withCentre)
    {
        Assert.False(Over(width, height, border: 1, pixels: 3).AddTiled(mesh, withCentre));

        Assert.InRange(mesh.Vertices.Length, 1000, 65000);
        // The third vertex of a quad is its upper right corner, so the larger tiles must still
        // reach the far corner of the rectangle.
        Assert.Equal(new Vector3(width, height, 0), mesh.Vertices[^2].Position);
    }
}
