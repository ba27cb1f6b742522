namespace Tessark.Platform;

/// <summary>
/// A texture that a camera draws into. The picture stays with the display; its pixels in memory are only as
/// fresh as the last <see cref="ReadBack"/>.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public void ReadBack() => Drawing.Display.ReadBack(this);
}
