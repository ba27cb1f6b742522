/*
 * Carries one named bundle of graphics options as plain values that can be changed in place;
 * Quality starts with two of them and hands out the one in force. As a record it is equal to
 * another level when the name and all settings agree, so changing a setting also changes its hash
 * code.
 */
namespace Tessark.Platform;

/// <summary>A named set of quality settings. They are stored, and our renderer has no use for them.</summary>
public sealed record QualityLevel(string Name)
{
    public ShadowQuality Shadows { get; set; }
    public AnisotropicFiltering AnisotropicFiltering { get; set; }
    public int AntiAliasing { get; set; }
    public bool BillboardsFaceCameraPosition { get; set; }
    /// <summary>
    /// Given here because BlendWeights has no member of value 0, which the property would otherwise
    /// start with.
    /// </summary>
    public BlendWeights BlendWeights { get; set; } = BlendWeights.OneBone;
    public float LodBias { get; set; } = 1;
    public int MaximumLodLevel { get; set; }
    public int MasterTextureLimit { get; set; }
    public int MaxQueuedFrames { get; set; }
    public int ParticleRaycastBudget { get; set; }
    public int PixelLightCount { get; set; }
    public bool RealtimeReflectionProbes { get; set; }
    public float ShadowDistance { get; set; }
    public float ShadowNearPlaneOffset { get; set; }
    public ShadowProjection ShadowProjection { get; set; }
    public ShadowResolution ShadowResolution { get; set; }
    public bool SoftVegetation { get; set; }
    public int VSyncCount { get; set; }
}
