namespace Tessark.Platform;

/// <summary>Whether textures seen at a slant are sharpened.</summary>
public enum AnisotropicFiltering
{
    Disable,
    Enable,
    ForceEnable,
}

/// <summary>How many bones may move one vertex.</summary>
public enum BlendWeights
{
    OneBone = 1,
    TwoBones = 2,
    FourBones = 4,
}

/// <summary>Whether shadows favour sharpness or steadiness.</summary>
public enum ShadowProjection
{
    CloseFit,
    StableFit,
}

/// <summary>Which kinds of shadow are drawn.</summary>
public enum ShadowQuality
{
    Disable,
    HardOnly,
    All,
}

/// <summary>How finely shadows are drawn.</summary>
public enum ShadowResolution
{
    Low,
    Medium,
    High,
    VeryHigh,
}
