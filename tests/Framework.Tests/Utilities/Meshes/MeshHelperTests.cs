/*
 * Generates solid shapes and checks their vertex layout, winding, enclosed volume and placement.
 * The shared origin and slanted axis keep the shapes away from the world's centre and axes, so a
 * mistake in turning or moving is not hidden by symmetry. Expected values that name a vertex by
 * index depend on the order in which the generator writes its caps, sides and rings.
 */
using Tessark.Helper;
using Tessark.Maths;
using static LastLane.Harness.VectorAssert;

namespace Tessark.Tests;

public sealed class MeshHelperTests
{
    private static readonly Vector3 Origin = new(5, 6, 7);
    private static readonly Normal Slant = new(new Vector3(1, -2, 3));

    [Theory]
    [InlineData("cuboid", 24, 12, 48)]
    [InlineData("cylinder", 68, 64, 6.12)]
    [InlineData("frustum", 20, 16, 4.33)]
    [InlineData("torus", 475, 864, 1.72)]
    [InlineData("sphere", 402, 768, 32.85)]
    public void Every_shape_is_closed_and_faces_outwards(string name, int vertices, int triangles, double volume)
    {
        var mesh = name switch
        {
            "cuboid" => MeshHelper.GenerateCuboid(new(2, 4, 6), Origin, Slant, name),
            "cylinder" => MeshHelper.GenerateCylinder(2, 1, 16, Origin, Normal.down, name),
            "frustum" => MeshHelper.GenerateFrustum(1, 3, Angle.FromDegrees(30), Origin, Slant, name),
            "torus" => MeshHelper.GenerateTorus(Origin, Slant, name),
            _ => MeshHelper.GenerateSphere(2, Origin, name),
        };
        Assert.Equal((name, vertices, triangles * 3), (mesh.Name, mesh.Positions.Length, mesh.Indices.Length));

        // Sums the signed volumes of the tetrahedra between the world origin and each triangle.
        // For a closed mesh this gives its volume wherever it stands; a hole or a flipped triangle
        // would change the sum.
        var enclosed = 0.0;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var front = Vector3.Cross(b - a, c - a);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(front, mesh.Normals[corner]) > 0));
            enclosed += Vector3.Dot(a, front) / 6;
        }
        Assert.Equal(volume, enclosed, 0.01);
    }

    [Fact]
    public void A_cuboid_is_turned_and_then_moved_and_its_normals_are_only_turned()
    {
        var mesh = MeshHelper.GenerateCuboid(new(2, 4, 6), Origin, Normal.forward, "");

        // Turning up to forward maps (x, y, z) to (x, -z, y), so the size 2, 4, 6 becomes 2, 6, 4.
        Near(Origin + new Vector3(-1, -3, -2), mesh.Positions[0]);
        Near(Normal.forward, mesh.Normals[20]);
        Near(new(2, 6, 4), mesh.Bounds.Size);
    }

    [Fact]
    public void A_cone_replaces_all_that_its_mesh_held()
    {
        var mesh = MeshHelper.GenerateSphere(1, Origin, "ball");
        // The colours match the sphere's 402 vertices; left in place they would no longer fit the
        // cone's 20.
        mesh.Colours = new Colour[402];

        MeshHelper.GenerateCone(mesh, 1, 0.5f, 3, 2, 4, Vector3.Zero, Normal.up, "cone");

        Assert.Equal(("cone", 20, 0), (mesh.Name, mesh.Uvs.Length, mesh.Colours.Length));
        Near(new(0, 1, 0.5f), mesh.Positions[1]);
        Near(new(0, 3, 2), mesh.Positions[6]);
        Near(new(0.5f, 1, 0), mesh.Positions[11]);
        // The side normal points straight out, without a tilt for the cone's slope.
        Near(Normal.right, mesh.Normals[11]);
        Near(new(0, 0.5f, 0), mesh.Uvs[6].WithZ(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshHelper.GenerateCylinder(mesh, 1, 1, 0, Origin, Slant, ""));
    }

    [Fact]
    public void The_round_shapes_lay_their_vertices_out_ring_by_ring()
    {
        var torus = MeshHelper.GenerateTorus(Vector3.Zero, Normal.up, "");
        var sphere = MeshHelper.GenerateSphere(2, Vector3.Zero, "");

        // Index 20 is ring 1, vertex 1, as a ring has 18 + 1 vertices: 15° round the axis and 20°
        // round the tube.
        Near(new(1.06504f, 0.28191f, 0.28538f), torus.Positions[20]);
        Near(new(0.33037f, 0.93969f, 0.08852f), torus.Normals[20]);
        Near(new(0.3675f, 1.9659f, 0), sphere.Positions[1]);
        // The ring's first vertex is repeated at its end so that the texture can run from 0 to 1
        // across the seam.
        Assert.Equal(sphere.Positions[1], sphere.Positions[25]);
        Near(new(1, 0.9412f, 0), sphere.Uvs[25].WithZ(0));
    }
}
