using SkiaSharp;

namespace Tessark.Platform.Ui;

/// <summary>
/// Paints each glyph once, at the very size in real pixels that it is shown at, into a texture that all texts share.
/// When that is full a fresh one takes its place, and the texts paint again what they still need.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int FirstSide = 1024;
    private const int LongestSide = 4096;

    /// <summary>Larger letters are painted at this size in pixels and stretched.</summary>
    private const float LargestSize = 400;

    /// <summary>Letters below this size in pixels may start between pixels, or their spacing would look uneven.</summary>
    private const float FinePlacingBelow = 48;

    private const int FineSteps = 3;
    private const float ItalicSlant = 0.2f;

    private readonly Dictionary<Key, Cell> cells = [];
    private (int X, int Y, int Height) shelf;
    private long lastFilledFrame = -2;

    public static GlyphAtlas Current => Engine.Current.Service<GlyphAtlas>();

    public Texture Texture { get; private set; } = new(FirstSide, FirstSide);

    /// <summary>Fills a mesh with a text whose box has its lower left corner at <paramref name="corner"/>.</summary>
    /// <param name="density">Real pixels for each unit of the mesh.</param>
    /// <returns>The texture that the mesh is to be drawn with.</returns>
    public Texture Write(
        UiMesh mesh,
        TextLayout layout,
        Vector2 corner,
        Colour colour,
        TextOutline outline,
        float density
    )
    {
        density = MathF.Min(density, LargestSize / (layout.Settings.Size + 2 * outline.Width));
        var rimColour = outline.Colour with { A = outline.Colour.A * colour.A };
        while (true)
        {
            var texture = Texture;
            mesh.Clear();
            if (outline.Drop != 0)
                AddLayer(mesh, layout, corner - new Vector2(0, outline.Drop), rimColour, outline.Width, density);
            if (outline.Width > 0)
                AddLayer(mesh, layout, corner, rimColour, outline.Width, density);
            AddLayer(mesh, layout, corner, colour, rim: 0, density);
            if (texture == Texture)
                return texture;

            // One text that alone overflows the largest texture has to make do with fewer pixels.
            if (texture.Width == LongestSide)
                density *= 0.9f;
        }
    }

    private void AddLayer(UiMesh mesh, TextLayout layout, Vector2 corner, Rgba colour, float rim, float density)
    {
        var settings = layout.Settings;
        var size = settings.Size * density;
        var steps = size < FinePlacingBelow ? FineSteps : 1;
        var slant = settings.Style.HasFlag(FontStyles.Italic) ? ItalicSlant : 0;
        foreach (var (glyph, origin) in layout.Placed)
        {
            var exact = (corner + origin) * density;
            var x = MathF.Round(exact.X * steps);
            var pixel = new Vector2(MathF.Floor(x / steps), MathF.Round(exact.Y));
            var key = new Key(
                settings.Face,
                glyph,
                Coarse(size),
                Coarse(rim * density),
                slant,
                (x - pixel.X * steps) / steps
            );
            if (!cells.TryGetValue(key, out var cell))
                cells[key] = cell = Paint(key);
            var low = pixel + cell.Offset;
            mesh.AddQuad(
                low / density,
                (low + cell.Size) / density,
                cell.Corner / Texture.Size,
                (cell.Corner + cell.Size) / Texture.Size,
                colour
            );
        }

        static float Coarse(float pixels) => MathF.Round(pixels * 4) / 4;
    }

    private Cell Paint(Key key)
    {
        using var shape = key.Face.Shape(key.Glyph, key.Size, key.Slant);
        var box = shape.Bounds;
        box.Offset(key.Shift, 0);
        box.Inflate(key.Rim + 1, key.Rim + 1);
        var (left, top) = ((int)MathF.Floor(box.Left), (int)MathF.Floor(box.Top));
        var (width, height) = ((int)MathF.Ceiling(box.Right) - left, (int)MathF.Ceiling(box.Bottom) - top);

        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = key.Rim * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(key.Shift - left, -top);
        canvas.DrawPath(shape, paint);
        paint.IsStroke = true;
        if (key.Rim > 0)
            canvas.DrawPath(shape, paint);

        var coverage = bitmap.GetPixelSpan();
        var pixels = new Rgba[width * height];
        for (var row = 0; row < height; row++)
        for (var column = 0; column < width; column++)
            pixels[row * width + column] = Rgba.White with
            {
                A = coverage[(height - 1 - row) * bitmap.RowBytes + column],
            };
        var (x, y) = Reserve(width, height);
        Texture.Write(x, y, width, height, pixels);
        return new Cell(new Vector2(x, y), new Vector2(width, height), new Vector2(left, -top - height));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelf.X + width > Texture.Width)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (shelf.Y + height > Texture.Height)
            StartAfresh();
        var place = (shelf.X, shelf.Y);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return place;
    }

    private void StartAfresh()
    {
        // Filling up again at once shows that what is on the screen needs more room, not only a clear-out.
        var side = Clock.Frame - lastFilledFrame <= 1 ? Math.Min(LongestSide, Texture.Width * 2) : Texture.Width;
        lastFilledFrame = Clock.Frame;
        Texture.Destroy();
        Texture = new Texture(side, side);
        cells.Clear();
        shelf = default;
    }

    private readonly record struct Key(Typeface Face, ushort Glyph, float Size, float Rim, float Slant, float Shift);

    /// <param name="Offset">From the glyph's origin to the cell's lower left corner.</param>
    private readonly record struct Cell(Vector2 Corner, Vector2 Size, Vector2 Offset);
}
