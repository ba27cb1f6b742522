namespace Tessark.Platform;

/// <summary>Options of a camera that are stored and that our renderer has no use for.</summary>
public sealed class CameraSettings
{
    [Stored]
    public DepthTexture DepthTexture { get; set; }

    [Stored]
    public bool HighDynamicRange { get; set; } = true;

    [Stored]
    public bool Multisampling { get; set; } = true;

    [Stored]
    public bool OcclusionCulling { get; set; } = true;
}
