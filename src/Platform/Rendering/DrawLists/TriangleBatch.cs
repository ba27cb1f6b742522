using System.Runtime.InteropServices;

namespace Tessark.Platform;

/// <summary>Loose triangles, made afresh each frame, that share a material, a texture and a clip. They are never lit.</summary>
public sealed class TriangleBatch : Batch
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>The pixels of the view outside which nothing of the batch shows.</summary>
    public Rect? Clip { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public override int TriangleCount => indices.Count / 3;

    /// <summary>Adds four corners given in order round the edge.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Add([a, b, c, d], [0, 1, 2, 2, 3, 0]);

    /// <summary>Adds triangles whose indices count from the first of <paramref name="corners"/>.</summary>
    /// <returns>The batch's copy of the corners, for the caller to move or fade in place.</returns>
    public Span<Vertex> Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        vertices.AddRange(corners);
        indices.AddRange(triangles);
        foreach (ref var index in CollectionsMarshal.AsSpan(indices)[firstIndex..])
            index += firstVertex;
        return CollectionsMarshal.AsSpan(vertices)[firstVertex..];
    }

    internal void Begin(Material material, Texture? texture, Rect? clip)
    {
        Begin(material, texture);
        Clip = clip;
        vertices.Clear();
        indices.Clear();
    }
}
