/*
 * Builds a box from tables of corners and faces, gathers it in a Shape, and lets Fill turn it,
 * move it and overwrite the mesh.
 */
using Tessark.Maths;

namespace Tessark.Helper;

public static partial class MeshHelper
{
    /// <summary>
    /// Corners 0 to 3 are the bottom, and each has its upper neighbour 4 places on. The face table
    /// relies on these indices.
    /// </summary>
    private static readonly Vector3[] CuboidCorners =
    [
        new(-1, -1, 1),
        new(1, -1, 1),
        new(1, -1, -1),
        new(-1, -1, -1),
        new(-1, 1, 1),
        new(1, 1, 1),
        new(1, 1, -1),
        new(-1, 1, -1),
    ];

    /// <summary>
    /// Corners run round the edge of the face, in the direction that makes both triangles wind the
    /// same way seen from outside. Each face adds its own four vertices, 24 in all, because a
    /// shared corner could hold only one normal.
    /// </summary>
    private static readonly (Normal Outwards, int[] Corners)[] CuboidFaces =
    [
        (Normal.down, [0, 1, 2, 3]),
        (Normal.left, [7, 4, 0, 3]),
        (Normal.forward, [4, 5, 1, 0]),
        (Normal.back, [6, 7, 3, 2]),
        (Normal.right, [5, 6, 2, 1]),
        (Normal.up, [7, 6, 5, 4]),
    ];

    private static readonly Vector2[] FaceUvs = [new(1, 1), new(0, 1), new(0, 0), new(1, 0)];

    public static Mesh GenerateCuboid(Vector3 size, Vector3 origin, Normal generationAxis, string name) =>
        NewMesh(mesh => GenerateCuboid(mesh, size, origin, generationAxis, name));

    /// <summary>A cuboid that is centred on its origin.</summary>
    public static void GenerateCuboid(Mesh mesh, Vector3 size, Vector3 origin, Normal generationAxis, string name)
    {
        var shape = new Shape();
        foreach (var (outwards, corners) in CuboidFaces)
        {
            var first = shape.VertexCount;
            foreach (var (corner, uv) in corners.Zip(FaceUvs))
                shape.AddVertex(CuboidCorners[corner] * size / 2, outwards, uv);
            shape.AddTriangle(first + 3, first + 1, first);
            shape.AddTriangle(first + 3, first + 2, first + 1);
        }
        shape.Fill(mesh, origin, generationAxis, name);
    }
}
