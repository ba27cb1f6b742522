/*
 * Holds one stored row of rendering settings. Most fields keep their value directly, but
 * anisotropic filtering, shadow projection and shadow resolution are stored as text. For these, a
 * property of the enum type reads and writes the text field, with ConvertStringToEnum doing the
 * reading.
 */
using Tessark.DataManagement;

namespace Data.ApplicationData;

/// <summary>One quality level. Its id is the device model for which it is meant.</summary>
public class DataStorageQualitySettings : BaseApplicationData
{
    /// <summary>
    /// Constants are compiled into the code that uses them, so dependent assemblies must be rebuilt
    /// when one of these texts changes.
    /// </summary>
    public const string anisotropicFilteringString = "Anisotropic Filtering";
    public const string antiAliasingString = "Anti Aliasing";
    public const string billboardsFaceCameraPositionString = "Billboards Face Camera Position";
    public const string blendWeightsString = "Blend Weights";
    public const string lodBiasString = "LOD Bias";
    public const string maximumLodLevelString = "Maximum LOD Level";
    public const string masterTextureLimitString = "Master Texture Limit";
    public const string maxQueuedFramesString = "Max Queued Frames";
    public const string particleRaycastBudgetString = "Particle Raycast Budget";
    public const string pixelLightCountString = "Pixel Light Count";
    public const string realtimeReflectionProbesString = "Realtime Reflection Probes";
    public const string shadowDistanceString = "Shadow Distance";
    public const string shadowNearPlaneOffsetString = "Shadow Near Plane Offset";
    public const string shadowProjectionString = "Shadow Projection";
    public const string shadowResolutionString = "Shadow Resolution";
    public const string shadowsString = "Shadows";
    public const string softVegetationString = "Soft Vegetation";
    public const string vSyncCountString = "vSync Count";

    /// <summary>
    /// Text of an enum member, by name or number. Code that wants the enum goes through the
    /// AnisotropicFiltering property.
    /// </summary>
    [Stored]
    public string anisotropicFiltering = "";

    [Stored]
    public int antiAliasing;

    [Stored]
    public bool billboardsFaceCameraPosition;

    /// <summary>
    /// Stored as the enum itself, so no text conversion is involved.
    /// </summary>
    [Stored]
    public BlendWeights blendWeights;

    [Stored]
    public float lodBias;

    [Stored]
    public int maximumLodLevel;

    [Stored]
    public int masterTextureLimit;

    [Stored]
    public int maxQueuedFrames;

    [Stored]
    public int particleRaycastBudget;

    [Stored]
    public int pixelLightCount;

    [Stored]
    public bool realtimeReflectionProbes;

    [Stored]
    public float shadowDistance;

    [Stored]
    public float shadowNearPlaneOffset;

    [Stored]
    public string shadowProjection = "";

    [Stored]
    public string shadowResolution = "";

    [Stored]
    public ShadowQuality shadowQuality;

    [Stored]
    public bool softVegetation;

    [Stored]
    public int vSyncCount;

    /// <summary>
    /// Each read parses the text again and throws ArgumentException if it gives no member. Writing
    /// stores the member's name, so a row that held a number holds a name afterwards.
    /// </summary>
    public AnisotropicFiltering AnisotropicFiltering
    {
        get => ConvertStringToEnum<AnisotropicFiltering>(anisotropicFiltering);
        set => anisotropicFiltering = value.ToString();
    }

    public ShadowProjection ShadowProjection
    {
        get => ConvertStringToEnum<ShadowProjection>(shadowProjection);
        set => shadowProjection = value.ToString();
    }

    public ShadowResolution ShadowResolution
    {
        get => ConvertStringToEnum<ShadowResolution>(shadowResolution);
        set => shadowResolution = value.ToString();
    }

    /// <summary>The member named by the text, or whose value the text gives as a whole number.</summary>
    public static T ConvertStringToEnum<T>(string enumAsString)
        where T : struct, Enum
    {
        // The library's parse also takes lists, spaces and numbers that are no member's value.
        if (Enum.IsDefined(typeof(T), enumAsString))
            return Enum.Parse<T>(enumAsString);
        // Reached when the text is no exact member name; case counts. With members 0 and 1, "1"
        // gives the second, while "7" parses but is not defined and falls through to the
        // exception. TryParse also turns down a number too large for the enum's underlying type
        // without throwing its own exception.
        if (IsWholeNumber(enumAsString) && Enum.TryParse<T>(enumAsString, out var value) && Enum.IsDefined(value))
            return value;
        throw new ArgumentException($"Requested value '{enumAsString}' was not found.", nameof(enumAsString));
    }

    private static bool IsWholeNumber(string text)
    {
        // Only one leading minus is skipped: "-5" passes, while "-", "--5" and "+5" do not.
        var digits = text.AsSpan(text.StartsWith('-') ? 1 : 0);
        return !digits.IsEmpty && !digits.ContainsAnyExceptInRange('0', '9');
    }

    public override string GetDisplayName(int index, DataStorageNode[] nodes) => $"Quality Settings: {id}";
}
