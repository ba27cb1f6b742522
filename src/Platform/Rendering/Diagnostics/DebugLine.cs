namespace Tessark.Platform;

/// <summary>A diagnostic line in the world. A duration of 0 is one frame.</summary>
public readonly record struct DebugLine(Vector3 Start, Vector3 End, Colour Colour, float Duration, bool DepthTest);
