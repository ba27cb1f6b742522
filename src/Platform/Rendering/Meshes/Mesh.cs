namespace Tessark.Platform;

/// <summary>
/// Triangles as plain data. A face is seen from the side on which its corners run clockwise. Each array is either
/// empty or as long as <see cref="Positions"/>, and a change counts only once the array has been assigned.
/// </summary>
public sealed class Mesh : Asset
{
    public Vector3[] Positions
    {
        get;
        set
        {
            field = Changed(value);
            Bounds = Bounds.Around(value);
            Radius = Bounds.Extents.Length();
        }
    } = [];

    public Vector3[] Normals
    {
        get;
        set => field = Changed(value);
    } = [];
    public Colour[] Colours
    {
        get;
        set => field = Changed(value);
    } = [];
    public Vector2[] Uvs
    {
        get;
        set => field = Changed(value);
    } = [];
    public Finish[] Finishes
    {
        get;
        set => field = Changed(value);
    } = [];

    /// <summary>Three corners for each triangle.</summary>
    public int[] Indices
    {
        get;
        set => field = Changed(value);
    } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Of the sphere round <see cref="Bounds"/>.</summary>
    internal float Radius { get; private set; }

    public void Clear()
    {
        Positions = [];
        Normals = [];
        Colours = [];
        Uvs = [];
        Finishes = [];
        Indices = [];
    }

    /// <summary>Gives each vertex the mean direction of the faces that share it, weighted by their areas.</summary>
    public void CalculateNormals()
    {
        var normals = new Vector3[Positions.Length];
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        Normals = Array.ConvertAll(normals, sum => sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : sum);
    }

    private T[] Changed<T>(T[] values)
    {
        Version++;
        return values;
    }
}
