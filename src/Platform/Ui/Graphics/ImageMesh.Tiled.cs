/*
 * Covers a rectangle with repeats of a sprite's middle, framed by its border. AddTiled counts the
 * tiles before adding any, and has Affordable choose other counts when the quads would exceed
 * MostQuads. Each cell is then the crossing of two strips, one along each axis: TileStrip gives
 * those of the middle and BorderStrips those of the edges, so the centre, edges and corners share
 * the same lines.
 */
namespace Tessark.Platform.Ui;

public readonly partial record struct ImageMesh
{
    private const int MostQuads = 16250;

    /// <summary>Adds the centre row by row, then the left and right edges, the bottom and top ones, and the corners.</summary>
    /// <returns>False when there would have been too many tiles, so that they were made larger.</returns>
    public bool AddTiled(UiMesh mesh, bool withCentre)
    {
        var (low, high) = (Rect.Min + Low(Border), Rect.Max - High(Border));
        var (middle, tile) = (high - low, (Sprite.Size - Low(Sprite.Border) - High(Sprite.Border)) / PixelsPerUnit);
        // Where the border leaves no middle in the sprite, one tile takes up the whole space along
        // that axis.
        tile = new Vector2(tile.X > 0 ? tile.X : middle.X, tile.Y > 0 ? tile.Y : middle.Y);
        if (!HasBorder && !withCentre)
            return true;
        // One quad can leave the repeating to the texture's wrapping, but only if the sprite is
        // the whole texture, as wrapping would otherwise bring in its neighbours. A space of 100
        // with tiles of 32 gets coordinates up to 3.125.
        if (!HasBorder && Sprite.Texture.Wrap == TextureWrap.Repeat && Sprite.Region.Size == Sprite.Texture.Size)
        {
            mesh.AddQuad(low, high, Vector2.Zero, middle / tile, Colour);
            return true;
        }

        var (wide, tall) = (TilesIn(middle.X, tile.X), TilesIn(middle.Y, tile.Y));
        var rim = HasBorder ? 2 : 0;
        // Four columns and three rows with a border make 6 * 5 = 30 quads, or 2 * (4 + 3 + 2) = 18
        // without the centre.
        var fits = (withCentre ? (wide + rim) * (tall + rim) : 2 * (wide + tall + 2)) <= MostQuads;
        var (columns, rows) = fits ? ((int)wide, (int)tall) : Affordable(wide, tall, rim, withCentre);
        if (!fits)
            tile = middle / new Vector2(columns, rows);

        for (var row = 0; withCentre && row < rows; row++)
        for (var column = 0; column < columns; column++)
            AddCell(mesh, TileStrip(0, column, tile), TileStrip(1, row, tile));
        if (HasBorder)
            AddTiledBorder(mesh, columns, rows, tile);
        return fits;
    }

    /// <summary>
    /// Rounds up to count a tile that is cut short. The counts stay doubles so that a huge one can
    /// be compared with the limit before any cast, and MaxNumber turns the NaN of an empty space, 0
    /// / 0, into 0.
    /// </summary>
    private static double TilesIn(double length, double tile) => double.MaxNumber(Math.Ceiling(length / tile), 0);

    private static (int Columns, int Rows) Affordable(double wide, double tall, int rim, bool withCentre)
    {
        // The four corners are set aside, and the rest is halved because each column or row adds
        // two edge quads.
        const int MostEdgePairs = (MostQuads - 4) / 2;
        var ratio = withCentre ? (wide + rim) / (tall + rim) : wide / tall;
        var columns = withCentre ? Math.Sqrt(MostQuads / ratio) : MostEdgePairs / (1 + ratio);

        // A thin strip cannot go below one tile on its short side, so the long side is capped as well.
        var most = withCentre ? MostQuads / (1 + rim) - rim : MostEdgePairs - 1;
        return (Whole(columns), Whole(columns * ratio));

        // Takes the rim off again and keeps at least one tile. With a centre and a border the cap
        // is 16250 / 3 - 2 = 5414, and 5416 * 3 = 16248 quads still fit beside a single tile.
        int Whole(double count) => Math.Clamp((int)(withCentre ? count - rim : count), 1, most);
    }

    private void AddTiledBorder(UiMesh mesh, int columns, int rows, Vector2 tile)
    {
        var ((left, right), (bottom, top)) = (BorderStrips(0), BorderStrips(1));
        for (var row = 0; row < rows; row++)
        {
            AddCell(mesh, left, TileStrip(1, row, tile));
            AddCell(mesh, right, TileStrip(1, row, tile));
        }
        for (var column = 0; column < columns; column++)
        {
            AddCell(mesh, TileStrip(0, column, tile), bottom);
            AddCell(mesh, TileStrip(0, column, tile), top);
        }
        AddCell(mesh, left, bottom);
        AddCell(mesh, right, bottom);
        AddCell(mesh, left, top);
        AddCell(mesh, right, top);
    }

    private void AddCell(UiMesh mesh, Strip x, Strip y) =>
        mesh.AddQuad(new(x.From, y.From), new(x.To, y.To), new(x.UvFrom, y.UvFrom), new(x.UvTo, y.UvTo), Colour);

    private (Strip Low, Strip High) BorderStrips(int axis)
    {
        var (start, end) = (Rect.Min[axis], Rect.Max[axis]);
        var (border, outer, inner) = (Border, Sprite.OuterUv, Sprite.InnerUv);
        return (
            new Strip(start, start + border[axis], outer[axis], inner[axis]),
            new Strip(end - border[axis + 2], end, inner[axis + 2], outer[axis + 2])
        );
    }

    private Strip TileStrip(int axis, int index, Vector2 tile)
    {
        var (low, high) = BorderStrips(axis);
        var (from, to) = (low.To + index * tile[axis], low.To + (index + 1) * tile[axis]);
        // A tile that runs past the far border is cut there, and its texture in proportion: one
        // from 96 to 128 cut at 100 shows an eighth. The second test keeps a tile of no length
        // from dividing by zero.
        return to > high.From && to > from
            ? new Strip(from, high.From, low.UvTo, float.Lerp(low.UvTo, high.UvFrom, (high.From - from) / (to - from)))
            : new Strip(from, to, low.UvTo, high.UvFrom);
    }

    /// <summary>A column or a row: where it lies along its axis, and what it shows of the texture.</summary>
    private readonly record struct Strip(float From, float To, float UvFrom, float UvTo);
}
