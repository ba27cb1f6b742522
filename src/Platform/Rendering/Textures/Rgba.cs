namespace Tessark.Platform;

/// <summary>A colour in four bytes, as pixels and vertices hold it. Alpha is not multiplied in.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static Rgba White => new(byte.MaxValue, byte.MaxValue, byte.MaxValue);

    public static implicit operator Rgba(Colour colour)
    {
        var unit = Vector4.Clamp(new Vector4(colour.R, colour.G, colour.B, colour.A), Vector4.Zero, Vector4.One);
        var scaled = unit * byte.MaxValue + new Vector4(0.5f);
        return new Rgba((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    public static implicit operator Colour(Rgba pixel) =>
        new(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f, pixel.A / 255f);
}
