using System.Runtime.CompilerServices;

namespace Tessark.Platform;

/// <summary>A colour in four bytes, as pixels and vertices hold it. Alpha is not multiplied in.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static Rgba White => new(byte.MaxValue, byte.MaxValue, byte.MaxValue);

    public static implicit operator Rgba(Colour colour) => Unsafe.BitCast<uint, Rgba>(colour.Pack());

    public static implicit operator Colour(Rgba pixel) => Colour.Unpack(Unsafe.BitCast<Rgba, uint>(pixel));
}
