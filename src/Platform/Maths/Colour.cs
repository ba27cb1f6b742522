namespace Tessark.Platform;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>The colour written as <c>0xRRGGBB</c>.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public readonly Colour WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>The colour made darker (below 1) or brighter (above 1), with its alpha kept.</summary>
    public readonly Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public readonly Colour LerpTo(Colour to, float fraction) => this + (to - this) * Maths.ClampToUnit(fraction);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The four channels as bytes, red lowest, which in memory is the order R, G, B, A.</summary>
    public readonly uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Colour Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24) / 255f);

    public static Colour operator +(Colour a, Colour b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Colour operator -(Colour a, Colour b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour operator *(Colour a, float factor) =>
        new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    private static uint ToByte(float channel) => (uint)(Maths.ClampToUnit(channel) * 255 + 0.5f);
}
