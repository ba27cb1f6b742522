/*
 * Keeps a fraction in a short by multiplying it by a power of two, whose exponent the type
 * argument carries, and reads it back by multiplying by the inverse.
 */
namespace Tessark.Maths;

/// <summary>A 16-bit fixed-point number. Making one truncates towards zero.</summary>
public readonly struct FixedPoint16<TNumBitsFraction> : IFixedPoint
    where TNumBitsFraction : struct, ILiteralInteger
{
    [SerialiseInclude]
    private readonly short value;

    /// <summary>
    /// With 8 fraction bits, 1.999 becomes 511 and reads back as 1.99609375.
    /// </summary>
    public FixedPoint16(float newValue) => value = (short)(FixedPointScale<TNumBitsFraction>.fractionScale * newValue);

    public FixedPoint16(double newValue) => value = (short)(FixedPointScale<TNumBitsFraction>.fractionScale * newValue);

    public FixedPoint16(FixedPoint16<TNumBitsFraction> other) => value = other.value;

    public float ToFloat() => value * FixedPointScale<TNumBitsFraction>.oneOverFractionScale;

    public double ToDouble() => (double)value * FixedPointScale<TNumBitsFraction>.oneOverFractionScale;

    public override string ToString() => $"{ToFloat():N3}";
}
