namespace Tessark.Maths;

/// <summary>A number stored as an integer with a fixed count of fraction bits.</summary>
public interface IFixedPoint
{
    float ToFloat();

    double ToDouble();
}

internal static class FixedPointScale<TNumBitsFraction>
    where TNumBitsFraction : struct, ILiteralInteger
{
    public static readonly TNumBitsFraction numBitsFraction = new();
    public static readonly float fractionScale = 1 << numBitsFraction.value;
    public static readonly float oneOverFractionScale = 1 / fractionScale;
}
