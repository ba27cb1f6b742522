/*
 * Keeps a copy of a canvas's triangles so that they can be drawn after the canvas is gone. Each
 * draw of the live canvas begins a new picture and adds its batches as pieces; when the canvas is
 * removed, the fade starts and the picture is drawn with falling alpha until it runs out.
 */
using System.Runtime.InteropServices;

namespace Tessark.Platform.Ui;

/// <summary>The triangles that a canvas last drew, which fade away once it is hidden or destroyed.</summary>
internal sealed class Afterimage
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Piece> pieces = [];
    private int takenInFrame;
    private double fadeEnds;
    private float fadeSeconds;

    public int SortOrder { get; private set; }

    /// <summary>False for a picture so old that the screen has shown something else since.</summary>
    public bool IsFresh => pieces.Count > 0 && Clock.Frame - takenInFrame <= 1;

    /// <summary>
    /// With 0.2 of 0.5 seconds left this is 0.4; past the end it turns negative, which drops the
    /// picture from the fading list.
    /// </summary>
    public float Alpha => (float)((fadeEnds - Clock.PreciseRealTime) / fadeSeconds);

    public void Begin(int sortOrder)
    {
        (SortOrder, takenInFrame) = (sortOrder, Clock.Frame);
        vertices.Clear();
        indices.Clear();
        pieces.Clear();
    }

    public void Add(TriangleBatch batch, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, int backing)
    {
        pieces.Add(
            new(
                batch.Material,
                batch.Texture,
                batch.Clip,
                vertices.Count..(vertices.Count + corners.Length),
                indices.Count..(indices.Count + triangles.Length),
                backing
            )
        );
        // The corners arrive already placed and tinted. The indices are kept as given, since each
        // piece is added again with the same corners.
        vertices.AddRange(corners);
        indices.AddRange(triangles);
    }

    public void FadeOver(float seconds) => (fadeSeconds, fadeEnds) = (seconds, Clock.PreciseRealTime + seconds);

    public void Draw(DrawView view)
    {
        var fade = Colour.White.WithAlpha(Alpha);
        foreach (var piece in pieces)
        {
            // The picture can outlive what it was drawn with; a piece that never had a texture is
            // still drawn.
            if (!piece.Material.IsAlive() || (piece.Texture is not null && !piece.Texture.IsAlive()))
                continue;

            var corners = view.UiTriangles(piece.Material, piece.Texture, piece.Clip)
                .Add(
                    CollectionsMarshal.AsSpan(vertices)[piece.Vertices],
                    CollectionsMarshal.AsSpan(indices)[piece.Indices]
                );
            CanvasPainter.Tint(corners, fade, piece.Backing);
        }
    }

    private readonly record struct Piece(
        Material Material,
        Texture? Texture,
        Rect? Clip,
        Range Vertices,
        Range Indices,
        int Backing
    );
}
