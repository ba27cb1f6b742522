namespace Tessark.Platform;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Smooth,
    Nearest,
}
