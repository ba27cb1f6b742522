namespace Tessark.Platform;

/// <summary>A texture that a camera draws into. The picture stays with the display, and is not in its pixels.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
