namespace Tessark.Maths;

/// <summary>A normalised time that is given rather than calculated.</summary>
public record struct ConstantNormalisedTime(float normalisedValue) : INormalisedTime;
