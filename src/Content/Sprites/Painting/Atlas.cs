using System.Collections.Concurrent;

namespace LastLane.Content;

/// <summary>Paints each sprite when it is first asked for, into shared pages that last as long as the process.</summary>
internal static class Atlas
{
    private const int PageSide = 1024;

    /// <summary>Keeps neighbours from bleeding into a sprite that is drawn small.</summary>
    private const int Gutter = 8;

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = [];
    private static readonly Lock Painting = new();
    private static Texture? page;
    private static (int X, int Y, int Height) shelf;

    /// <param name="size">Of the sketch, in its own units.</param>
    /// <param name="density">Pixels for each of those units.</param>
    /// <param name="border">The edges that are not stretched, in those units: left, bottom, right, top.</param>
    public static Sprite Get(
        string name,
        Vector2 size,
        Action<Sketch> draw,
        float density = 1,
        Vector4 border = default
    )
    {
        if (Sprites.TryGetValue(name, out var known))
            return known;

        lock (Painting)
            return Sprites.GetOrAdd(
                name,
                _ =>
                {
                    var (texture, region) = Place(Sketch.Paint(size, density, draw));
                    return new Sprite(texture, region)
                    {
                        Name = name,
                        Border = border * density,
                        PixelsPerUnit = 100 * density,
                    };
                }
            );
    }

    private static (Texture Page, Rect? Region) Place(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (Math.Max(width, height) > PageSide / 3)
            return (picture, null);

        if (shelf.X + width + Gutter > PageSide)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (page is null || shelf.Y + height + Gutter > PageSide)
            (page, shelf) = (new Texture(PageSide, PageSide) { Name = "Interface", Mipmaps = true }, default);

        var (x, y) = (shelf.X + Gutter, shelf.Y + Gutter);
        page.Write(x, y, width, height, picture.Pixels);
        shelf = (x + width, shelf.Y, Math.Max(shelf.Height, height + Gutter));
        return (page, new Rect(x, y, width, height));
    }
}
