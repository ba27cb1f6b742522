namespace Tessark.Platform;

/// <summary>Options of a renderer that are stored and that our one-pass lighting has no use for.</summary>
public sealed class RendererSettings
{
    [Stored]
    public bool CastsShadows { get; set; } = true;

    [Stored]
    public bool ReceivesShadows { get; set; } = true;

    [Stored]
    public bool UsesLightProbes { get; set; } = true;

    [Stored]
    public bool UsesReflectionProbes { get; set; } = true;

    [Stored]
    public bool HasMotionVectors { get; set; } = true;

    [Stored]
    public int LightMapIndex { get; set; } = -1;

    [Stored]
    public Vector4 LightMapScaleAndOffset { get; set; } = new(1, 1, 0, 0);
}
