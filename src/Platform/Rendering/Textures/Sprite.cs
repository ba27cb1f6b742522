namespace Tessark.Platform;

/// <summary>A region of a texture. Each of its four-part values runs left, bottom, right, top.</summary>
public sealed class Sprite : Asset
{
    /// <param name="region">In pixels from the texture's bottom left; the whole texture when left out.</param>
    public Sprite(Texture texture, Rect? region = null)
    {
        Texture = texture;
        Region = region ?? new Rect(0, 0, texture.Width, texture.Height);
    }

    public Texture Texture { get; }
    public Rect Region { get; }

    /// <summary>Holds the opacity, as shades of grey, for a texture that has none of its own.</summary>
    public Texture? AlphaTexture { get; init; }

    /// <summary>The pixels at each edge of the padded sprite that a sliced image does not stretch.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Empty pixels that belong to the sprite and were trimmed from its region.</summary>
    public Vector4 Padding { get; init; }

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>In pixels, with the padding.</summary>
    public Vector2 Size => new(Region.Width + Padding.X + Padding.Z, Region.Height + Padding.Y + Padding.W);

    /// <summary>The texture coordinates of the region's edges.</summary>
    public Vector4 OuterUv => ToUv(Vector4.Zero);

    /// <summary>The texture coordinates of the part inside the border.</summary>
    public Vector4 InnerUv => ToUv(Vector4.Max(Border - Padding, Vector4.Zero));

    private Vector4 ToUv(Vector4 inset)
    {
        var edges = new Vector4(Region.Left, Region.Bottom, Region.Right, Region.Top);
        var size = new Vector4(Texture.Width, Texture.Height, Texture.Width, Texture.Height);
        return (edges + inset * new Vector4(1, 1, -1, -1)) / size;
    }
}
