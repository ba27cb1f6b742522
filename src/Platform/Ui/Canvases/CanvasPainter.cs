namespace Tessark.Platform.Ui;

/// <summary>Puts the triangles of something on a canvas into the draw list, faded and clipped by what is above it.</summary>
public sealed class CanvasPainter
{
    private DrawView view = Later<DrawView>();
    private CanvasItem.Setting around;
    private Camera? projector;
    private Vector2 viewOrigin;

    internal CanvasPainter() { }

    /// <summary>Real pixels for each pixel of the view.</summary>
    private float PixelScale => view.Target is null ? Drawing.PixelScale : 1;

    /// <summary>Real pixels for each unit of the canvas.</summary>
    internal float CanvasDensity => around.Root.ScaleFactor * PixelScale;

    /// <summary>Real pixels for each unit of a transform's own space.</summary>
    internal float DensityOf(Transform transform) =>
        projector is null ? transform.LocalToWorld.Y.Length() * PixelScale : CanvasDensity;

    /// <summary>Draws triangles that are given in the space which <paramref name="toWorld"/> leads out of.</summary>
    /// <param name="onPixelGrid">Moves the origin of that space to the nearest corner of a real pixel.</param>
    /// <param name="backing">How many vertices, from the first, fade sooner so as not to show through the rest.</param>
    public void Draw(
        UiMesh mesh,
        Matrix4x4 toWorld,
        Material material,
        Texture? texture,
        Colour tint,
        bool onPixelGrid = false,
        int backing = 0
    )
    {
        if (mesh.Indices.IsEmpty || projector?.WorldToViewport(toWorld.Translation).Z <= 0)
            return;
        if (onPixelGrid && projector is null)
            toWorld.Translation = Vector3.Round(toWorld.Translation * PixelScale) / PixelScale;

        var clip = around.Clip is { } area ? new Rect(area.Min - viewOrigin, area.Size) : (Rect?)null;
        var batch = view.UiTriangles(material, texture, clip);
        var corners = batch.Add(mesh.Vertices, mesh.Indices);
        foreach (ref var vertex in corners)
        {
            var point = Vector3.Transform(vertex.Position, toWorld);
            vertex.Position = new Vector3((projector?.WorldToScreen(point) ?? point).AsVector2() - viewOrigin, 0);
        }
        Tint(corners, tint with { A = tint.A * around.Alpha }, backing);
        around.Root.Afterimage?.Add(batch, corners, mesh.Indices, backing);
    }

    internal static void Tint(Span<Vertex> corners, Colour tint, int backing)
    {
        if (tint == Colour.White)
            return;

        var backingTint = tint with { A = tint.A * tint.A * tint.A };
        foreach (ref var vertex in corners)
            vertex.Colour = (Colour)vertex.Colour * (backing-- > 0 ? backingTint : tint);
    }

    internal void Paint(DrawView into, in CanvasItem item)
    {
        (view, around, projector) = (into, item.Around, item.Around.Root.ProjectingCamera);
        viewOrigin = view.Camera?.PixelRect.Min ?? Vector2.Zero;
        try
        {
            item.Content.Paint(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
