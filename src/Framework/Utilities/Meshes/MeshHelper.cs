using Tessark.Maths;

namespace Tessark.Helper;

/// <summary>
/// Builds primitive meshes. Each is made round +y, turned so that +y points along a generation axis, and moved to an
/// origin. A generator either replaces all that a given mesh holds or makes a new one.
/// </summary>
public static partial class MeshHelper
{
    public static readonly Normal defaultGenerationAxis = Normal.up;

    public static Vector3[] Transform(Vector3[] vectors, Vector3 origin) =>
        Array.ConvertAll(vectors, vector => vector + origin);

    public static Vector3[] Transform(Vector3[] vectors, Normal generationAxis) =>
        Transform(vectors, Vector3.Zero, generationAxis);

    public static Vector3[] Transform(Vector3[] vectors, Vector3 origin, Normal generationAxis)
    {
        var rotation = Rotations.Between(defaultGenerationAxis, generationAxis);
        return Array.ConvertAll(vectors, vector => origin + rotation.Turn(vector));
    }

    private static Mesh NewMesh(Action<Mesh> generate)
    {
        var mesh = new Mesh();
        generate(mesh);
        return mesh;
    }

    /// <summary>The direction at right angles to +y that lies some steps of a full turn from +x towards +z.</summary>
    private static Vector3 Spoke(int step, int stepsPerTurn)
    {
        var (sin, cos) = MathF.SinCos((float)step / stepsPerTurn * MathF.Tau);
        return new Vector3(cos, 0, sin);
    }

    /// <summary>A primitive before it is placed.</summary>
    private sealed class Shape
    {
        private readonly List<Vector3> positions = [];
        private readonly List<Vector3> normals = [];
        private readonly List<Vector2> uvs = [];
        private readonly List<int> indices = [];

        public int VertexCount => positions.Count;

        public void AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
        {
            positions.Add(position);
            normals.Add(normal);
            uvs.Add(uv);
        }

        public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

        public void Fill(Mesh mesh, Vector3 origin, Normal generationAxis, string name)
        {
            mesh.Clear();
            mesh.Name = name;
            mesh.Positions = Transform([.. positions], origin, generationAxis);
            mesh.Normals = Transform([.. normals], generationAxis);
            mesh.Uvs = [.. uvs];
            mesh.Indices = [.. indices];
        }
    }
}
