/*
 * Supplies tinted boxes and a camera aimed at a point, for tests that look at what is drawn. The
 * boxes share one cube mesh, built when the class is first used, so a change to that mesh would
 * show in all of them. A box gets its own size and place from its transform, and its colour from
 * its renderer.
 */
namespace LastLane.Harness;

/// <summary>Plain things to look at, for those who test drawing itself.</summary>
public static class TestShapes
{
    /// <summary>A flat-shaded cube of side 1 round the origin.</summary>
    public static Mesh Cube { get; } = BuildCube();

    public static MeshRenderer AddBox(Vector3 position, Vector3 size, Colour tint, Material? material = null)
    {
        var box = new SceneObject("Box");
        box.Transform.Position = position;
        box.Transform.LocalScale = size;
        var renderer = box.Add<MeshRenderer>();
        (renderer.Mesh, renderer.Tint, renderer.Material) = (Cube, tint, material ?? Material.Default);
        return renderer;
    }

    public static Camera AddCamera(Vector3 position, Vector3 lookingAt)
    {
        var eye = new SceneObject("Camera");
        eye.Transform.Position = position;
        eye.Transform.LookAt(lookingAt);
        return eye.Add<Camera>();
    }

    private static Mesh BuildCube()
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        var faces = axes.Concat(axes.Select(Vector3.Negate)).ToArray();
        var cube = new Mesh
        {
            Positions = [.. faces.SelectMany(Corners)],
            Uvs = [.. faces.SelectMany(_ => (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])],
            Indices = [.. faces.SelectMany((_, face) => ((int[])[0, 1, 2, 2, 3, 0]).Select(i => face * 4 + i))],
        };
        // The six faces have four corners each and share none, 24 in all, so a corner's normal is
        // that of its one face and the edges stay hard.
        cube.CalculateNormals();
        return cube;

        static Vector3[] Corners(Vector3 outwards)
        {
            // A face that looks along Y takes Z as its up, since a cross product with a parallel
            // vector is zero and would flatten the face. For outwards (1, 0, 0), up is (0, 0.5, 0)
            // and right is (0, 0, 0.5), which makes the first corner (0.5, -0.5, -0.5).
            var up = (outwards.Y == 0 ? Vector3.UnitY : Vector3.UnitZ) / 2;
            var (centre, right) = (outwards / 2, Vector3.Cross(outwards, up));
            return [centre - right - up, centre - right + up, centre + right + up, centre + right - up];
        }
    }
}
