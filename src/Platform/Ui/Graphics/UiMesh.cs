using System.Runtime.InteropServices;

namespace Tessark.Platform.Ui;

/// <summary>The triangles of one graphic, in the space of its rectangle.</summary>
public sealed class UiMesh
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>The corners, which may be changed in place.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Adds an upright quad from its lower left and upper right corners.</summary>
    public void AddQuad(Vector2 low, Vector2 high, Vector2 uvLow, Vector2 uvHigh, Rgba colour) =>
        AddQuad(
            [low, new(low.X, high.Y), high, new(high.X, low.Y)],
            [uvLow, new(uvLow.X, uvHigh.Y), uvHigh, new(uvHigh.X, uvLow.Y)],
            colour
        );

    /// <summary>Adds four corners given in order round the edge.</summary>
    public void AddQuad(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Rgba colour)
    {
        var first = vertices.Count;
        for (var i = 0; i < 4; i++)
            vertices.Add(new Vertex(new Vector3(corners[i], 0), uvs[i], colour));
        indices.AddRange([first, first + 1, first + 2, first + 2, first + 3, first]);
    }
}
