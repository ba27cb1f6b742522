namespace Tessark.Platform.Ui;

/// <summary>Lays a sprite over a rectangle, in each of the ways of <see cref="ImageKind"/>.</summary>
/// <param name="Pivot">Where a sprite that keeps its shape lies in the spare room.</param>
/// <param name="PixelsPerUnit">Pixels of the sprite for each unit of the rectangle.</param>
public readonly partial record struct ImageMesh(
    Sprite Sprite,
    Rect Rect,
    Vector2 Pivot,
    Colour Colour,
    float PixelsPerUnit
)
{
    public bool HasBorder => Sprite.Border != Vector4.Zero;

    /// <summary>The border in units of the rectangle, shrunk in proportion where opposite sides would overlap.</summary>
    public Vector4 Border
    {
        get
        {
            var border = Sprite.Border / PixelsPerUnit;
            var both = Low(border) + High(border);
            var x = both.X > Rect.Width && both.X != 0 ? Rect.Width / both.X : 1;
            var y = both.Y > Rect.Height && both.Y != 0 ? Rect.Height / both.Y : 1;
            return border * new Vector4(x, y, x, y);
        }
    }

    /// <summary>The size that a layout should give the image: all of the sprite, or only its border if that is kept.</summary>
    public Vector2 PreferredSize(ImageKind kind) =>
        (kind is ImageKind.Sliced or ImageKind.Tiled ? Low(Sprite.Border) + High(Sprite.Border) : Sprite.Size)
        / PixelsPerUnit;

    /// <summary>The corners of a simple or filled image, without the sprite's padding.</summary>
    public (Vector2 Low, Vector2 High) DrawnArea(bool keepShape)
    {
        var (pixels, size) = (Sprite.Size, Rect.Size);
        if (pixels.X * pixels.Y == 0)
            return (Rect.Min, Rect.Min + size);
        if (keepShape)
            size = pixels * MathF.Min(size.X / pixels.X, size.Y / pixels.Y);
        var corner = Rect.Min + (Rect.Size - size) * Pivot;
        return (corner + size * Low(Sprite.Padding) / pixels, corner + size - size * High(Sprite.Padding) / pixels);
    }

    public void AddSimple(UiMesh mesh, bool keepShape)
    {
        var (low, high) = DrawnArea(keepShape);
        mesh.AddQuad(low, high, Low(Sprite.OuterUv), High(Sprite.OuterUv), Colour);
    }

    public void AddSliced(UiMesh mesh, bool withCentre)
    {
        if (!HasBorder)
        {
            AddSimple(mesh, keepShape: false);
            return;
        }
        var (low, high, padding) = (Rect.Min, Rect.Max, Sprite.Padding / PixelsPerUnit);
        ReadOnlySpan<Vector2> lines =
        [
            low + Low(padding),
            low + Low(Border),
            high - High(Border),
            high - High(padding),
        ];
        ReadOnlySpan<Vector2> uvs =
        [
            Low(Sprite.OuterUv),
            Low(Sprite.InnerUv),
            High(Sprite.InnerUv),
            High(Sprite.OuterUv),
        ];
        for (var x = 0; x < 3; x++)
        for (var y = 0; y < 3; y++)
            if (withCentre || (x, y) != (1, 1))
                mesh.AddQuad(
                    Cross(lines, x, y),
                    Cross(lines, x + 1, y + 1),
                    Cross(uvs, x, y),
                    Cross(uvs, x + 1, y + 1),
                    Colour
                );

        static Vector2 Cross(ReadOnlySpan<Vector2> lines, int column, int row) => new(lines[column].X, lines[row].Y);
    }

    private static Vector2 Low(Vector4 sides) => new(sides.X, sides.Y);

    private static Vector2 High(Vector4 sides) => new(sides.Z, sides.W);
}
