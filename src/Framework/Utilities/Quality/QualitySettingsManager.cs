/*
 * Sets up the current quality level from two sources: the choices in the preferences and a row of
 * designer data. OnActivate has to run first, as it finds the data manager that holds the rows.
 * SetupQualitySettings then picks the row for the device model, or the fallback row, and fills the
 * level one setting at a time. The Stored helpers answer null where the player has chosen nothing,
 * which is what lets the row's value through.
 */
using Data.ApplicationData;
using Tessark.DataManagement;
using static Data.ApplicationData.DataStorageQualitySettings;

namespace Tessark.Utilities.QualitySettings;

/// <summary>Applies the designer's quality row for this device, except where the player has made a choice.</summary>
public partial class QualitySettingsManager : Manager
{
    private const string FallbackId = "Android Fallback Settings";

    /// <summary>
    /// Empty until SetupQualitySettings picks a row, so QualitySettingsData is meaningful only
    /// after that.
    /// </summary>
    private string qualityDataIdForDevice = "";

    public BaseUtilitiesDataManager BaseDataManager { get; private set; } = Later<BaseUtilitiesDataManager>();

    public DataStorageQualitySettings QualitySettingsData =>
        BaseDataManager.QualitySettingsData[qualityDataIdForDevice];

    public DebugManager DebugManager => Initialiser.GetManager<DebugManager>();

    public bool CheckForQualitySettingsData(string id) => BaseDataManager.QualitySettingsData.ContainsKey(id);

    /// <summary>Stores nothing and leaves the properties as they are. The row is read only where no choice is stored.</summary>
    public void SetupQualitySettings()
    {
        // The fallback id is not checked, so its row must exist whenever the model has none and
        // some setting has no stored choice.
        qualityDataIdForDevice = CheckForQualitySettingsData(Device.Model) ? Device.Model : FallbackId;

        var level = Quality.Current;
        level.Shadows = StoredName<ShadowQuality>(shadowsString) ?? QualitySettingsData.shadowQuality;
        level.AnisotropicFiltering =
            StoredName<AnisotropicFiltering>(anisotropicFilteringString) ?? QualitySettingsData.AnisotropicFiltering;
        // The ?? tests for null, not for zero: a stored 0 wins over a row's 4, and the 4 is used
        // only when the key is absent.
        level.AntiAliasing = StoredInt(antiAliasingString) ?? QualitySettingsData.antiAliasing;
        level.BillboardsFaceCameraPosition =
            StoredFlag(billboardsFaceCameraPositionString) ?? QualitySettingsData.billboardsFaceCameraPosition;
        level.BlendWeights = StoredName<BlendWeights>(blendWeightsString) ?? QualitySettingsData.blendWeights;
        level.LodBias = StoredFloat(lodBiasString) ?? QualitySettingsData.lodBias;
        level.MaximumLodLevel = StoredInt(maximumLodLevelString) ?? QualitySettingsData.maximumLodLevel;
        level.MasterTextureLimit = StoredInt(masterTextureLimitString) ?? QualitySettingsData.masterTextureLimit;
        level.MaxQueuedFrames = StoredInt(maxQueuedFramesString) ?? QualitySettingsData.maxQueuedFrames;
        level.ParticleRaycastBudget =
            StoredInt(particleRaycastBudgetString) ?? QualitySettingsData.particleRaycastBudget;
        level.PixelLightCount = StoredInt(pixelLightCountString) ?? QualitySettingsData.pixelLightCount;
        level.RealtimeReflectionProbes =
            StoredFlag(realtimeReflectionProbesString) ?? QualitySettingsData.realtimeReflectionProbes;
        level.ShadowDistance = StoredFloat(shadowDistanceString) ?? QualitySettingsData.shadowDistance;
        level.ShadowNearPlaneOffset =
            StoredFloat(shadowNearPlaneOffsetString) ?? QualitySettingsData.shadowNearPlaneOffset;
        level.ShadowProjection =
            StoredName<ShadowProjection>(shadowProjectionString) ?? QualitySettingsData.ShadowProjection;
        level.ShadowResolution =
            StoredName<ShadowResolution>(shadowResolutionString) ?? QualitySettingsData.ShadowResolution;
        level.SoftVegetation = StoredFlag(softVegetationString) ?? QualitySettingsData.softVegetation;
        level.VSyncCount = StoredInt(vSyncCountString) ?? QualitySettingsData.vSyncCount;
    }

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        // The list pattern matches exactly one element, so both no data manager and two of them
        // end in the exception.
        BaseDataManager = Initialiser.GetManagerImplementerList<BaseUtilitiesDataManager>() is [var only]
            ? only
            : throw new InvalidOperationException(
                "COMPUTER SAYS NO: there should be one and only one data manager at this point in time"
            );
    }

    /// <summary>
    /// Asks Has first, because a plain read could not tell a stored 0 from a missing key.
    /// </summary>
    private static int? StoredInt(string key) => Preferences.Has(key) ? Preferences.GetInt(key) : null;

    /// <summary>
    /// Reverses the bool overload of Store; any number but 0 counts as true.
    /// </summary>
    private static bool? StoredFlag(string key) => Preferences.Has(key) ? Preferences.GetInt(key) != 0 : null;

    private static float? StoredFloat(string key) => Preferences.Has(key) ? Preferences.GetFloat(key) : null;

    /// <summary>
    /// Reads the member name that the Enum overload of Store wrote. The struct constraint makes T?
    /// a Nullable, so null can mean that no choice is stored.
    /// </summary>
    private static T? StoredName<T>(string key)
        where T : struct, Enum => Preferences.Has(key) ? ConvertStringToEnum<T>(Preferences.GetString(key)) : null;
}
