using Tessark.Maths;

namespace Tessark.Helper;

public static partial class MeshHelper
{
    private const int FrustumSides = 4;

    public static Mesh GenerateCylinder(
        float height,
        float radius,
        int nbSides,
        Vector3 origin,
        Normal generationAxis,
        string name
    ) => NewMesh(mesh => GenerateCylinder(mesh, height, radius, nbSides, origin, generationAxis, name));

    /// <summary>A cylinder that stands on its origin.</summary>
    public static void GenerateCylinder(
        Mesh mesh,
        float height,
        float radius,
        int nbSides,
        Vector3 origin,
        Normal generationAxis,
        string name
    ) => GenerateCone(mesh, 0, radius, height, radius, nbSides, origin, generationAxis, name);

    public static Mesh GenerateFrustum(
        float near,
        float far,
        Angle fov,
        Vector3 origin,
        Normal generationAxis,
        string name
    ) => NewMesh(mesh => GenerateFrustum(mesh, near, far, fov, origin, generationAxis, name));

    /// <summary>A cone of four sides, whose corners lie on the x and z axes before it is turned.</summary>
    public static void GenerateFrustum(
        Mesh mesh,
        float near,
        float far,
        Angle fov,
        Vector3 origin,
        Normal generationAxis,
        string name
    ) => GenerateCone(mesh, near, far, fov, FrustumSides, origin, generationAxis, name);

    public static Mesh GenerateCone(
        float near,
        float far,
        Angle fov,
        int numSides,
        Vector3 origin,
        Normal generationAxis,
        string name
    ) => NewMesh(mesh => GenerateCone(mesh, near, far, fov, numSides, origin, generationAxis, name));

    /// <summary>A cone whose radius is its distance from the origin times the sine, not the tangent, of an angle.</summary>
    public static void GenerateCone(
        Mesh mesh,
        float near,
        float far,
        Angle fov,
        int numSides,
        Vector3 origin,
        Normal generationAxis,
        string name
    ) => GenerateCone(mesh, near, fov.Sin() * near, far, fov.Sin() * far, numSides, origin, generationAxis, name);

    public static Mesh GenerateCone(
        float near,
        float nearRadius,
        float far,
        float farRadius,
        int numSides,
        Vector3 origin,
        Normal generationAxis,
        string name
    ) => NewMesh(mesh => GenerateCone(mesh, near, nearRadius, far, farRadius, numSides, origin, generationAxis, name));

    /// <summary>A capped cone between two distances. Its side normals are square to the axis, whatever its slope.</summary>
    public static void GenerateCone(
        Mesh mesh,
        float near,
        float nearRadius,
        float far,
        float farRadius,
        int numSides,
        Vector3 origin,
        Normal generationAxis,
        string name
    )
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(numSides, 1);

        var shape = new Shape();
        var nearCentre = AddCapVertices(shape, near, nearRadius, Normal.down, numSides);
        for (var i = 1; i <= numSides; i++)
            shape.AddTriangle(nearCentre, nearCentre + i, nearCentre + i % numSides + 1);

        var farCentre = AddCapVertices(shape, far, farRadius, Normal.up, numSides);
        for (var i = 1; i <= numSides; i++)
            shape.AddTriangle(farCentre + i % numSides + 1, farCentre + i, farCentre);

        for (var side = 0; side <= numSides; side++)
        {
            var (first, spoke, u) = (shape.VertexCount, Spoke(side % numSides, numSides), (float)side / numSides);
            shape.AddVertex(spoke * farRadius + Vectors.Up * far, spoke, new Vector2(u, 1));
            shape.AddVertex(spoke * nearRadius + Vectors.Up * near, spoke, new Vector2(u, 0));
            if (side < numSides)
            {
                shape.AddTriangle(first + 2, first + 1, first);
                shape.AddTriangle(first + 2, first + 3, first + 1);
            }
        }
        shape.Fill(mesh, origin, generationAxis, name);
    }

    /// <summary>Adds a centre and the ring round it, and answers the index of the centre.</summary>
    private static int AddCapVertices(Shape shape, float height, float radius, Normal outwards, int numSides)
    {
        var (centre, middleOfTexture) = (shape.VertexCount, new Vector2(0.5f));
        shape.AddVertex(Vectors.Up * height, outwards, middleOfTexture);
        for (var i = 1; i <= numSides; i++)
        {
            // The texture goes by the index in the whole mesh, which turns that of the far cap by one side.
            var onTexture = Spoke(centre + i, numSides);
            var uv = middleOfTexture + new Vector2(onTexture.X, onTexture.Z) / 2;
            shape.AddVertex(Spoke(i, numSides) * radius + Vectors.Up * height, outwards, uv);
        }
        return centre;
    }
}
