namespace Tessark.Platform.Ui;

public readonly partial record struct ImageMesh
{
    private const int MostQuads = 16250;

    /// <returns>False when there would have been too many tiles, so that they were made larger.</returns>
    public bool AddTiled(UiMesh mesh, bool withCentre)
    {
        var (low, high) = (Rect.Min + Low(Border), Rect.Min + Rect.Size - High(Border));
        var (middle, tile) = (high - low, (Sprite.Size - Low(Sprite.Border) - High(Sprite.Border)) / PixelsPerUnit);
        tile = new Vector2(tile.X > 0 ? tile.X : middle.X, tile.Y > 0 ? tile.Y : middle.Y);
        if (!HasBorder && !withCentre)
            return true;
        if (!HasBorder && Sprite.Texture.Wrap == TextureWrap.Repeat && Sprite.Region.Size == Sprite.Texture.Size)
        {
            mesh.AddQuad(low, high, Vector2.Zero, middle / tile, Colour);
            return true;
        }

        var wanted = Vector2.MaxNumber(
            new Vector2(MathF.Ceiling(middle.X / tile.X), MathF.Ceiling(middle.Y / tile.Y)),
            Vector2.Zero
        );
        var counts = Affordable(wanted, withCentre);
        if (counts != wanted)
            tile = middle / counts;

        // Strip -1 and the strip after the last tile are the border.
        var (rim, columns, rows) = (HasBorder ? 1 : 0, (int)counts.X, (int)counts.Y);
        for (var row = -rim; row < rows + rim; row++)
        {
            var y = Strip(1, row, rows, tile.Y);
            var isHollow = !withCentre && row >= 0 && row < rows;
            for (var column = -rim; column < columns + rim; column += isHollow ? columns + 1 : 1)
            {
                var x = Strip(0, column, columns, tile.X);
                mesh.AddQuad(
                    new(x.From, y.From),
                    new(x.To, y.To),
                    new(x.UvFrom, y.UvFrom),
                    new(x.UvTo, y.UvTo),
                    Colour
                );
            }
        }
        return counts == wanted;
    }

    private Vector2 Affordable(Vector2 counts, bool withCentre)
    {
        var rim = new Vector2(HasBorder ? 2 : 0);
        var all = counts + rim;
        var quads = withCentre ? all.X * all.Y : 2 * (counts.X + counts.Y + 2);
        if (quads <= MostQuads)
            return counts;
        var fewer = withCentre ? all * MathF.Sqrt(MostQuads / quads) - rim : counts * (MostQuads - 4) / (quads - 4);

        // A thin strip cannot give way on its short side, so the long side is capped as well.
        return Vector2.Clamp(Vector2.Truncate(fewer), Vector2.One, new Vector2(MostQuads / (1 + rim.X) - rim.X));
    }

    private (float From, float To, float UvFrom, float UvTo) Strip(int axis, int index, int count, float tile)
    {
        var (start, end) = (Rect.Min[axis], Rect.Min[axis] + Rect.Size[axis]);
        var (border, outer, inner) = (Border, Sprite.OuterUv, Sprite.InnerUv);
        if (index < 0)
            return (start, start + border[axis], outer[axis], inner[axis]);
        if (index == count)
            return (end - border[axis + 2], end, inner[axis + 2], outer[axis + 2]);
        var from = start + border[axis] + index * tile;
        var to = MathF.Min(from + tile, end - border[axis + 2]);
        return (from, to, inner[axis], float.Lerp(inner[axis], inner[axis + 2], (to - from) / tile));
    }
}
