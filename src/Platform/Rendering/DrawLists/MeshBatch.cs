using System.Runtime.InteropServices;

namespace Tessark.Platform;

/// <summary>Every showing of one mesh in one material.</summary>
public sealed class MeshBatch : Batch
{
    private readonly List<MeshInstance> instances = [];

    public Mesh Mesh { get; private set; } = Later<Mesh>();

    /// <summary>Whether the instances are mirror images, whose faces wind the other way.</summary>
    public bool Mirrored { get; private set; }

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);
    public override int TriangleCount => instances.Count * (Mesh.Indices.Length / 3);

    internal void Begin(Mesh mesh, Material material, bool mirrored)
    {
        Begin(material, texture: null);
        Mesh = mesh;
        Mirrored = mirrored;
    }

    internal void Clear() => instances.Clear();

    internal void Add(in MeshInstance instance) => instances.Add(instance);
}
