using System.Collections.Concurrent;

namespace LastLane.Content;

/// <summary>
/// Gives each sprite a place when it is first asked for, in shared pages that last as long as the process. It is
/// painted on another thread, while the panel that asked for it is still being built.
/// </summary>
internal static class Atlas
{
    private const int PageSide = 1024;

    /// <summary>Keeps neighbours from bleeding into a sprite that is drawn small.</summary>
    private const int Gutter = 8;

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = [];
    private static readonly Lock Painting = new();
    private static readonly List<Shelf> Shelves = [];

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
                    var (texture, region) = Place(
                        Sketch.PixelSize(size, density),
                        Task.Run(() => Sketch.Paint(size, density, draw))
                    );
                    return new Sprite(texture, region)
                    {
                        Name = name,
                        Border = border * density,
                        PixelsPerUnit = 100 * density,
                    };
                }
            );
    }

    /// <summary>Hands every sprite so far to the display, so that none stalls the frame in which it first shows.</summary>
    public static void Preload()
    {
        foreach (var texture in Sprites.Values.Select(sprite => sprite.Texture).Distinct())
            Drawing.Preload(texture);
    }

    private static (Texture Page, Rect? Region) Place((int Width, int Height) size, Task<Texture> picture)
    {
        var (width, height) = size;
        if (Math.Max(width, height) > PageSide / 3)
        {
            var own = new Texture(width, height) { Mipmaps = true };
            own.WriteWhenReady(0, 0, picture);
            return (own, null);
        }

        var shelf = FindShelf(width + Gutter, height + Gutter);
        var (x, y) = (shelf.Used + Gutter, shelf.Y + Gutter);
        shelf.Page.WriteWhenReady(x, y, picture);
        shelf.Used = x + width;
        return (shelf.Page, new Rect(x, y, width, height));
    }

    /// <summary>A shelf with room that is not much taller than needed, or else a new one.</summary>
    private static Shelf FindShelf(int width, int height)
    {
        if (Shelves.Find(shelf => shelf.Used + width <= PageSide && shelf.Suits(height)) is { } known)
            return known;

        Shelves.Add(
            Shelves is [.., var top] && top.Y + top.Height + height <= PageSide
                ? new Shelf(top.Page, top.Y + top.Height, height)
                : new Shelf(new Texture(PageSide, PageSide) { Name = "Interface", Mipmaps = true }, 0, height)
        );
        return Shelves[^1];
    }

    private sealed record Shelf(Texture Page, int Y, int Height)
    {
        public int Used { get; set; }

        public bool Suits(int height) => height <= Height && 3 * height >= 2 * Height;
    }
}
