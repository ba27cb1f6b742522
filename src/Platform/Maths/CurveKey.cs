namespace Tessark.Platform;

/// <summary>A point of a curve with its slopes on either side; an infinite slope holds the earlier value.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
