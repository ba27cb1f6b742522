namespace Tessark.Platform;

/// <summary>Which extra pictures of the scene a camera is asked to keep.</summary>
public enum DepthTexture
{
    None,
    Depth,
    DepthAndNormals,
}
