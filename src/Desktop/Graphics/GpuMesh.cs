/*
 * Copies a mesh into GPU buffers and draws many instances of it in one call. Draw compares
 * versions and uploads again only when the mesh has changed, then points the instance attributes
 * at the data just appended to the shared stream. Small meshes keep their index buffer; larger
 * ones are written out corner by corner in index order. The vertex array lives as long as the
 * object, while its buffers are replaced at each upload.
 */
using Raylib_cs;
using Mesh = Tessark.Platform.Mesh;

namespace LastLane.Desktop;

/// <summary>A mesh's copy in GPU memory.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    /// <summary>
    /// The corner attributes set in Upload take locations 0 to 4, so the six for instances take 5
    /// to 10. An attribute added to Corner moves this number.
    /// </summary>
    private const uint FirstInstanceLocation = 5;
    private const int CornersPerUpload = 1024;

    private readonly uint layout = Rlgl.LoadVertexArray();
    private uint vertexBuffer;
    private uint indexBuffer;
    /// <summary>
    /// Starts at -1 so that the first Draw uploads.
    /// </summary>
    private int version = -1;

    // Instanced draws take 16-bit indices; a larger mesh is unrolled and drawn without.
    private bool IsIndexed => mesh.Positions.Length <= ushort.MaxValue;

    public void Draw(ReadOnlySpan<MeshInstance> instances, StreamBuffer stream)
    {
        // Bound before Upload, because the vertex array records the attributes and the index
        // buffer that are set while it is bound.
        Rlgl.EnableVertexArray(layout);
        if (version != mesh.Version)
            Upload();

        new VertexLayout(FirstInstanceLocation, sizeof(MeshInstance), stream.Append(instances), perInstance: true)
            .Floats(4)
            .Floats(4)
            .Floats(4)
            .Colour()
            .Colour()
            .Floats(1);
        if (IsIndexed)
            Rlgl.DrawVertexArrayElementsInstanced(0, mesh.Indices.Length, null, instances.Length);
        else
            Rlgl.DrawVertexArrayInstanced(0, mesh.Indices.Length, instances.Length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        ReleaseBuffers();
    }

    /// <summary>
    /// The optional arrays may be shorter than the positions; corners past their end get the
    /// fallback value.
    /// </summary>
    private static T At<T>(T[] values, int index, T otherwise) => index < values.Length ? values[index] : otherwise;

    private void Upload()
    {
        // Checked before the old buffers go. A bad index would otherwise reach the GPU, or read
        // outside Positions when the mesh is unrolled.
        if (mesh.Indices.AsSpan().ContainsAnyExceptInRange(0, mesh.Positions.Length - 1))
            throw new InvalidOperationException($"The mesh \"{mesh.Name}\" has an index beyond its positions.");

        ReleaseBuffers();
        UploadCorners();
        // Describes the buffer that UploadCorners has just filled, in the order of Corner's
        // fields.
        new VertexLayout(0, sizeof(Corner)).Floats(3).Floats(2).Colour().Floats(3).Floats(2);

        if (IsIndexed)
        {
            // The cast loses nothing: an indexed mesh has at most 65,535 positions, so its highest
            // index is 65,534.
            fixed (ushort* first = Array.ConvertAll(mesh.Indices, index => (ushort)index))
                indexBuffer = Rlgl.LoadVertexBufferElement(first, mesh.Indices.Length * sizeof(ushort), false);
        }
        version = mesh.Version;
    }

    // A few at a time: a stretch of road comes into view during play, and in one piece it would cost a full collection.
    private void UploadCorners()
    {
        var count = IsIndexed ? mesh.Positions.Length : mesh.Indices.Length;
        vertexBuffer = Rlgl.LoadVertexBuffer(null, count * sizeof(Corner), false);
        var corners = stackalloc Corner[CornersPerUpload];
        // For 2,500 corners this sends 1,024, 1,024 and 452.
        for (var first = 0; first < count; first += CornersPerUpload)
        {
            var length = Math.Min(CornersPerUpload, count - first);
            for (var i = 0; i < length; i++)
                corners[i] = Pack(IsIndexed ? first + i : mesh.Indices[first + i]);
            Rlgl.UpdateVertexBuffer(vertexBuffer, corners, length * sizeof(Corner), first * sizeof(Corner));
        }
    }

    private Corner Pack(int index) =>
        new(
            new Vertex(mesh.Positions[index], At(mesh.Uvs, index, default), At(mesh.Colours, index, Colour.White)),
            At(mesh.Normals, index, Vector3.UnitY),
            At(mesh.Finishes, index, Finish.Tinted)
        );

    private void ReleaseBuffers()
    {
        // OpenGL ignores buffer 0, so this also suits a first upload and a mesh without an index
        // buffer.
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        vertexBuffer = indexBuffer = 0;
    }

    private readonly record struct Corner(Vertex Vertex, Vector3 Normal, Finish Finish);
}
