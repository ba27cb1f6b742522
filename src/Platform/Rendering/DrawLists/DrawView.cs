using System.Runtime.InteropServices;

namespace Tessark.Platform;

/// <summary>What one camera sees, or the overlay: batches in the world, and over them the interface's triangles.</summary>
public sealed class DrawView
{
    private const int MostKeptBatches = 128;

    private readonly Frustum frustum = new();
    private readonly Recycler<TriangleBatch> triangleBatches = new();
    private readonly Dictionary<BatchKey, MeshBatch> meshesByKey = [];
    private readonly Dictionary<BatchKey, TriangleBatch> trianglesByKey = [];
    private readonly List<Batch> world = [];
    private readonly List<TriangleBatch> ui = [];

    /// <summary>None for the overlay.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>None for the screen.</summary>
    public RenderTexture? Target { get; private set; }

    /// <summary>The view's size in logical pixels.</summary>
    public Vector2 Size { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = Later<Atmosphere>();
    public Matrix4x4 WorldToClip { get; private set; }
    public Vector3 Position { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>The opaque batches, then the blended ones.</summary>
    public ReadOnlySpan<Batch> World => CollectionsMarshal.AsSpan(world);

    /// <summary>Bottom to top.</summary>
    public ReadOnlySpan<TriangleBatch> Ui => CollectionsMarshal.AsSpan(ui);

    /// <summary>The order of the sorting group whose renderer is being drawn.</summary>
    internal int GroupOrder { get; set; }

    /// <summary>Whether any of a sphere may be in view.</summary>
    public bool Sees(Vector3 centre, float radius) => frustum.Touches(centre, radius);

    /// <summary>Shows a mesh, unless it is out of view.</summary>
    public void AddInstance(
        Mesh mesh,
        Material material,
        in Matrix4x4 toWorld,
        Rgba tint,
        float glow = 1,
        Rgba flash = default
    )
    {
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        var stretch = MathF.Sqrt(MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared())));
        var centre = Vector3.Transform(mesh.Bounds.Centre, toWorld);
        if (stretch == 0 || !Sees(centre, mesh.Radius * stretch))
            return;

        var mirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var key = new BatchKey(material.Id, mesh.Id, GroupOrder, mirrored);
        if (!meshesByKey.TryGetValue(key, out var batch))
            meshesByKey[key] = batch = new MeshBatch();
        if (batch.Instances.IsEmpty)
        {
            if (!mesh.IsAlive())
                return;
            batch.Begin(mesh, material, mirrored);
            batch.Depth = DepthOf(centre);
            Enlist(batch);
        }
        var columns = Matrix4x4.Transpose(toWorld);
        batch.Add(new MeshInstance(columns.X, columns.Y, columns.Z, tint, flash, glow));
    }

    /// <summary>The batch for triangles in world space. Without a texture, the material's is used.</summary>
    public TriangleBatch WorldTriangles(Material material, Texture? texture = null)
    {
        var key = new BatchKey(material.Id, texture?.Id ?? 0, GroupOrder, Mirrored: false);
        if (!trianglesByKey.TryGetValue(key, out var batch))
        {
            trianglesByKey[key] = batch = triangleBatches.Take();
            batch.Begin(material, texture, clip: null);
            Enlist(batch);
        }
        return batch;
    }

    /// <summary>
    /// The batch for triangles in the view's pixels, counted from its bottom left. They lie over all that were
    /// added before.
    /// </summary>
    public TriangleBatch UiTriangles(Material material, Texture? texture = null, Rect? clip = null)
    {
        texture = texture.OrNone() ?? material.Texture.OrNone();
        if (ui is [.., var last] && !material.SpansShape)
        {
            if (last.Material == material && last.Texture == texture && last.Clip == clip)
                return last;
        }
        var batch = triangleBatches.Take();
        batch.Begin(material, texture, clip);
        ui.Add(batch);
        return batch;
    }

    internal void Begin(Camera? camera, Atmosphere atmosphere)
    {
        EmptyMeshBatches();
        triangleBatches.ReturnAll();
        trianglesByKey.Clear();
        world.Clear();
        ui.Clear();

        Camera = camera;
        Atmosphere = atmosphere;
        Target = camera?.Target.OrNone();
        Size = camera?.PixelRect.Size ?? Screen.Size;
        if (camera is null)
            return;

        var rotation = camera.Transform.Rotation;
        Position = camera.Transform.Position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        WorldToClip = camera.WorldToClip;
        frustum.Set(WorldToClip);
    }

    internal void End()
    {
        world.RemoveAll(static batch => batch.TriangleCount == 0);
        ui.RemoveAll(static batch => batch.TriangleCount == 0);
        foreach (var batch in world)
        {
            if (batch is TriangleBatch triangles)
                batch.Depth = DepthOf(triangles.Vertices[0].Position);
        }
        world.Sort(static (a, b) => SortKey(a).CompareTo(SortKey(b)));
    }

    // Opaque batches go near to far, so that hidden pixels are not shaded; blended ones far to near.
    private static (bool, int, int, float, int) SortKey(Batch batch)
    {
        var blended = batch.Material.Blend != Blend.Opaque;
        return (blended, batch.GroupOrder, batch.Material.Order, blended ? -batch.Depth : batch.Depth, batch.Arrival);
    }

    // A batch stays with its mesh from frame to frame, or every batch would grow to the size of the largest crowd.
    private void EmptyMeshBatches()
    {
        foreach (var (key, batch) in meshesByKey)
        {
            if (batch.Instances.IsEmpty && meshesByKey.Count > MostKeptBatches)
                meshesByKey.Remove(key);
            batch.Clear();
        }
    }

    private float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    private void Enlist(Batch batch)
    {
        batch.Arrival = world.Count;
        batch.GroupOrder = GroupOrder;
        world.Add(batch);
    }

    private readonly record struct BatchKey(int Material, int Shape, int GroupOrder, bool Mirrored);
}
