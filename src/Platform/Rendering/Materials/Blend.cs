namespace Tessark.Platform;

/// <summary>How a surface meets what has been drawn behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
