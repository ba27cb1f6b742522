/*
 * Lets the player change single quality settings through properties that are also offered as debug
 * options. A setter puts the value in three places: the backing field that the getter reads, the
 * current quality level, and the preferences, by way of a Store overload. The key it stores under
 * is the one that SetupQualitySettings looks up in a later run, where a stored choice takes
 * precedence over the designer's row. A new setting therefore needs its key, its property and its
 * line in SetupQualitySettings to agree.
 */
using static Data.ApplicationData.DataStorageQualitySettings;

namespace Tessark.Utilities.QualitySettings;

// The player's own choices. Each is applied and stored when it is set, and reads as what was last set in this run.
public partial class QualitySettingsManager
{
    /// <summary>
    /// Joined to a storage key in each Option attribute. Attribute arguments must be compile-time
    /// constants, so both this and the keys have to stay const.
    /// </summary>
    private const string OptionMenu = "Quality Settings/";

    /// <summary>
    /// These hold their types' defaults until a setter runs, because SetupQualitySettings writes to
    /// the level alone: antiAliasing reads 0 even after a stored 4 has been applied.
    /// </summary>
    private ShadowQuality shadowQuality;
    private AnisotropicFiltering anisotropicFiltering;
    private int antiAliasing;
    private bool billboardsFaceCameraPosition;
    private BlendWeights blendWeights;
    private float lodBias;
    private int maximumLodLevel;
    private int masterTextureLimit;
    private int maxQueuedFrames;
    private int particleRaycastBudget;
    private int pixelLightCount;
    private bool realtimeReflectionProbes;
    private float shadowDistance;
    private float shadowNearPlaneOffset;
    private ShadowProjection shadowProjection;
    private ShadowResolution shadowResolution;
    private bool softVegetation;
    private int vSyncCount;

    /// <summary>
    /// Stores the choice before applying it, while the setters written as one nested assignment
    /// apply first and store last.
    /// </summary>
    [DebugManager.Option(OptionMenu + shadowsString)]
    public ShadowQuality Shadows
    {
        get => shadowQuality;
        set
        {
            Store(shadowsString, shadowQuality = value);
            Quality.Current.Shadows = value;
        }
    }

    /// <summary>
    /// The nested assignment runs from right to left: the field, then the level, then Store with
    /// the result. That result is the value assigned, not one read back from the level, so the
    /// preferences keep what was asked for. Quality.Current is looked up on each call, so the
    /// choice goes to the level that is active at that moment.
    /// </summary>
    [DebugManager.Option(OptionMenu + anisotropicFilteringString)]
    public AnisotropicFiltering AnisotropicFiltering
    {
        get => anisotropicFiltering;
        set => Store(anisotropicFilteringString, Quality.Current.AnisotropicFiltering = anisotropicFiltering = value);
    }

    /// <summary>
    /// Setting 0 is a choice like any other: it is stored, and later overrides a row that says 4.
    /// </summary>
    [DebugManager.Option(OptionMenu + antiAliasingString)]
    public int AntiAliasing
    {
        get => antiAliasing;
        set => Store(antiAliasingString, Quality.Current.AntiAliasing = antiAliasing = value);
    }

    /// <summary>
    /// Picks the bool overload of Store, so true is kept as 1 and is read back by StoredFlag.
    /// </summary>
    [DebugManager.Option(OptionMenu + billboardsFaceCameraPositionString)]
    public bool BillboardsFaceCameraPosition
    {
        get => billboardsFaceCameraPosition;
        set =>
            Store(
                billboardsFaceCameraPositionString,
                Quality.Current.BillboardsFaceCameraPosition = billboardsFaceCameraPosition = value
            );
    }

    [DebugManager.Option(OptionMenu + blendWeightsString)]
    public BlendWeights BlendWeights
    {
        get => blendWeights;
        set => Store(blendWeightsString, Quality.Current.BlendWeights = blendWeights = value);
    }

    /// <summary>
    /// Kept as a float, so setup has to read it with StoredFloat and not StoredInt.
    /// </summary>
    [DebugManager.Option(OptionMenu + lodBiasString)]
    public float LodBias
    {
        get => lodBias;
        set => Store(lodBiasString, Quality.Current.LodBias = lodBias = value);
    }

    [DebugManager.Option(OptionMenu + maximumLodLevelString)]
    public int MaximumLodLevel
    {
        get => maximumLodLevel;
        set => Store(maximumLodLevelString, Quality.Current.MaximumLodLevel = maximumLodLevel = value);
    }

    [DebugManager.Option(OptionMenu + masterTextureLimitString)]
    public int MasterTextureLimit
    {
        get => masterTextureLimit;
        set => Store(masterTextureLimitString, Quality.Current.MasterTextureLimit = masterTextureLimit = value);
    }

    [DebugManager.Option(OptionMenu + maxQueuedFramesString)]
    public int MaxQueuedFrames
    {
        get => maxQueuedFrames;
        set => Store(maxQueuedFramesString, Quality.Current.MaxQueuedFrames = maxQueuedFrames = value);
    }

    [DebugManager.Option(OptionMenu + particleRaycastBudgetString)]
    public int ParticleRaycastBudget
    {
        get => particleRaycastBudget;
        set =>
            Store(particleRaycastBudgetString, Quality.Current.ParticleRaycastBudget = particleRaycastBudget = value);
    }

    [DebugManager.Option(OptionMenu + pixelLightCountString)]
    public int PixelLightCount
    {
        get => pixelLightCount;
        set => Store(pixelLightCountString, Quality.Current.PixelLightCount = pixelLightCount = value);
    }

    [DebugManager.Option(OptionMenu + realtimeReflectionProbesString)]
    public bool RealtimeReflectionProbes
    {
        get => realtimeReflectionProbes;
        set =>
            Store(
                realtimeReflectionProbesString,
                Quality.Current.RealtimeReflectionProbes = realtimeReflectionProbes = value
            );
    }

    [DebugManager.Option(OptionMenu + shadowDistanceString)]
    public float ShadowDistance
    {
        get => shadowDistance;
        set => Store(shadowDistanceString, Quality.Current.ShadowDistance = shadowDistance = value);
    }

    [DebugManager.Option(OptionMenu + shadowNearPlaneOffsetString)]
    public float ShadowNearPlaneOffset
    {
        get => shadowNearPlaneOffset;
        set =>
            Store(shadowNearPlaneOffsetString, Quality.Current.ShadowNearPlaneOffset = shadowNearPlaneOffset = value);
    }

    [DebugManager.Option(OptionMenu + shadowProjectionString)]
    public ShadowProjection ShadowProjection
    {
        get => shadowProjection;
        set => Store(shadowProjectionString, Quality.Current.ShadowProjection = shadowProjection = value);
    }

    [DebugManager.Option(OptionMenu + shadowResolutionString)]
    public ShadowResolution ShadowResolution
    {
        get => shadowResolution;
        set => Store(shadowResolutionString, Quality.Current.ShadowResolution = shadowResolution = value);
    }

    [DebugManager.Option(OptionMenu + softVegetationString)]
    public bool SoftVegetation
    {
        get => softVegetation;
        set => Store(softVegetationString, Quality.Current.SoftVegetation = softVegetation = value);
    }

    [DebugManager.Option(OptionMenu + vSyncCountString)]
    public int VSyncCount
    {
        get => vSyncCount;
        set => Store(vSyncCountString, Quality.Current.VSyncCount = vSyncCount = value);
    }

    /// <summary>
    /// The static type of the argument selects the overload, and so the form in which a setting is
    /// kept. Changing a property's type changes that form, and its reader in SetupQualitySettings
    /// must change with it.
    /// </summary>
    private static void Store(string key, int value) => Preferences.SetInt(key, value);

    private static void Store(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    private static void Store(string key, float value) => Preferences.SetFloat(key, value);

    /// <summary>
    /// Enums convert implicitly to Enum but not to int, so they end up here and are kept by name.
    /// Reordering members does no harm to stored choices, but renaming one leaves the old name
    /// behind in the preferences.
    /// </summary>
    private static void Store(string key, Enum value) => Preferences.SetString(key, value.ToString());
}
