/*
 * Keeps a fraction in an int, scaled by a power of two that the type argument selects through
 * FixedPointScale.
 */
namespace Tessark.Maths;

/// <summary>A 32-bit fixed-point number. Making one truncates towards zero.</summary>
public readonly struct FixedPoint32<TNumBitsFraction> : IFixedPoint
    where TNumBitsFraction : struct, ILiteralInteger
{
    [SerialiseInclude]
    private readonly int value;

    public FixedPoint32(float newValue) => value = (int)(FixedPointScale<TNumBitsFraction>.fractionScale * newValue);

    public FixedPoint32(double newValue) => value = (int)(FixedPointScale<TNumBitsFraction>.fractionScale * newValue);

    public FixedPoint32(FixedPoint32<TNumBitsFraction> other) => value = other.value;

    public float ToFloat() => value * FixedPointScale<TNumBitsFraction>.oneOverFractionScale;

    /// <summary>
    /// Widening before the multiplication keeps all 32 bits. ToFloat has only 24 significant bits,
    /// so a stored 16777217 reads there as if it were 16777216.
    /// </summary>
    public double ToDouble() => (double)value * FixedPointScale<TNumBitsFraction>.oneOverFractionScale;

    public override string ToString() => $"{ToFloat():N3}";
}
