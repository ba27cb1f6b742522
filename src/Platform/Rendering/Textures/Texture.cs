namespace Tessark.Platform;

/// <summary>A picture in memory. Row 0 and texture coordinate v = 0 are at the bottom.</summary>
public partial class Texture : Asset
{
    private Rgba[]? pixels;
    private List<(int X, int Y, Task<Texture> Picture)>? promised;
    private (Texture Alpha, int Versions, Texture Result)? joined;

    // The version at which each row last changed, so that a growing atlas is not uploaded whole for each glyph.
    private readonly int[] rowVersions;

    /// <summary>Makes a fully transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        rowVersions = new int[height];
    }

    public static Texture White { get; } = Filled(1, 1, Rgba.White);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }

    /// <summary>Keeps a texture smooth when it is drawn much smaller than it is.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>Off for a texture that is only to be drawn: it refuses to be sampled.</summary>
    public bool IsReadable { get; set; } = true;

    /// <summary>Rises with every write.</summary>
    public int Version
    {
        get
        {
            TakeInPromised();
            return field;
        }
        private set;
    }

    /// <summary>Every pixel, row by row from the bottom.</summary>
    public ReadOnlySpan<Rgba> Pixels => Storage;

    private Rgba[] Storage
    {
        get
        {
            TakeInPromised();
            return pixels ??= new Rgba[Width * Height];
        }
    }

    /// <summary>One pixel. Reading outside the texture follows <see cref="Wrap"/>.</summary>
    public Rgba this[int x, int y]
    {
        get => Storage[Wrapped(y, Height) * Width + Wrapped(x, Width)];
        set => Write(x, y, 1, 1, [value]);
    }

    public static Texture Filled(int width, int height, Rgba colour)
    {
        var texture = new Texture(width, height);
        texture.Fill(colour);
        return texture;
    }

    /// <summary>The colour at a texture coordinate, blended from the four nearest pixels.</summary>
    public Colour Sample(Vector2 uv)
    {
        if (!IsReadable)
            throw new InvalidOperationException($"The texture \"{Name}\" is not readable.");

        var point = uv * Size - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var below = ((Colour)this[x, y]).LerpTo(this[x + 1, y], point.X - x);
        var above = ((Colour)this[x, y + 1]).LerpTo(this[x + 1, y + 1], point.X - x);
        return below.LerpTo(above, point.Y - y);
    }

    public void Fill(Rgba colour)
    {
        Array.Fill(Storage, colour);
        Array.Fill(rowVersions, ++Version);
    }

    /// <summary>Replaces a region whose bottom left corner is (x, y); <paramref name="region"/> starts at its bottom row.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<Rgba> region)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || width > Width - x || height > Height - y)
            throw new ArgumentException($"{width} x {height} at ({x}, {y}) leaves a texture of {Width} x {Height}.");
        if (region.Length != width * height)
            throw new ArgumentException($"{region.Length} pixels do not fill {width} x {height}.", nameof(region));

        for (var row = 0; row < height; row++)
            region.Slice(row * width, width).CopyTo(Storage.AsSpan((y + row) * Width + x));
        rowVersions.AsSpan(y, height).Fill(++Version);
    }

    /// <summary>Writes a picture that another thread is still making. Only the next use of the pixels waits for it.</summary>
    public void WriteWhenReady(int x, int y, Task<Texture> picture) => (promised ??= []).Add((x, y, picture));

    /// <summary>The band of rows that holds everything written after <paramref name="version"/>.</summary>
    public (int First, int Count) RowsChangedSince(int version)
    {
        TakeInPromised();
        var first = rowVersions.AsSpan().IndexOfAnyInRange(version + 1, int.MaxValue);
        var last = rowVersions.AsSpan().LastIndexOfAnyInRange(version + 1, int.MaxValue);
        return first < 0 ? (0, 0) : (first, last - first + 1);
    }

    /// <summary>Whether any of those rows has been written after <paramref name="version"/>.</summary>
    public bool HasChangedSince(int version, int firstRow, int rows)
    {
        TakeInPromised();
        return rowVersions.AsSpan(firstRow, rows).ContainsAnyInRange(version + 1, int.MaxValue);
    }

    /// <summary>This picture with the red of another as its opacity. It is made again only after either changes.</summary>
    internal Texture WithAlphaFrom(Texture alpha)
    {
        if (joined is { } last && last.Alpha == alpha && last.Versions == Version + alpha.Version)
            return last.Result;

        var result = joined?.Result ?? new Texture(Width, Height) { Filter = Filter, Wrap = Wrap };
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
            result[x, y] = this[x, y] with { A = alpha[x * alpha.Width / Width, y * alpha.Height / Height].R };
        joined = (alpha, Version + alpha.Version, result);
        return result;
    }

    private void TakeInPromised()
    {
        if (promised is not { } due)
            return;

        promised = null;
        foreach (var (x, y, making) in due)
        {
            var picture = making.GetAwaiter().GetResult();
            if (pixels is null && picture.Size == Size)
                pixels = picture.Storage;
            Write(x, y, picture.Width, picture.Height, picture.Pixels);
        }
    }

    // A hidden text holds on to the glyph atlas that it was last drawn with, long after that has been replaced.
    protected override void OnDestroyed() => pixels = null;

    private int Wrapped(int index, int length) =>
        Wrap == TextureWrap.Repeat ? (index % length + length) % length : Math.Clamp(index, 0, length - 1);
}
