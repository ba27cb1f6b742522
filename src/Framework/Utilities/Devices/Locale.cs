using System.Collections.Frozen;
using System.Globalization;

namespace Tessark;

/// <summary>The device's language, script and region in lower case, as they were when first asked for.</summary>
public static class Locale
{
    public const string DefaultLanguageCode = "en-US";

    private static readonly FrozenSet<string> euRegions =
        "AT BE BG CY CZ DE DK EE ES FI FR GB GR HR HU IE IT LT LU LV MT NL PL PT RO SE SI SK"
            .Split(' ')
            .ToFrozenSet(StringComparer.OrdinalIgnoreCase);

    private static readonly EngineLocal<DeviceLocale> locale = new(() => Device.Locale);
    private static readonly EngineLocal<CultureInfo> culture = new(CreateCulture);

    public static string Region => locale.Value.Region.ToLowerInvariant();

    public static string Language => locale.Value.Language.ToLowerInvariant();

    public static string ScriptCode => locale.Value.Script.ToLowerInvariant();

    /// <summary>Such as "en-gb" or "zh-hant-tw"; without a region, "en-".</summary>
    public static string LanguageCode => $"{LanguageAndScript}-{Region}";

    /// <summary>Such as "en_gb" or "zh-hant_tw".</summary>
    public static string Identifier => $"{LanguageAndScript}_{Region}";

    public static bool EuRegion => IsEuRegion(Region);

    public static bool GdprRegion => IsGdprRegion(Region);

    /// <summary>The culture for numbers and dates, or the default language's when the system has none by that name.</summary>
    public static CultureInfo CultureInfo => culture.Value;

    private static string LanguageAndScript => ScriptCode == "" ? Language : $"{Language}-{ScriptCode}";

    public static bool IsEuRegion(string region) => euRegions.Contains(region);

    public static bool IsGdprRegion(string region) =>
        region.Equals("GB", StringComparison.OrdinalIgnoreCase) || IsEuRegion(region);

    private static CultureInfo CreateCulture()
    {
        try
        {
            return CultureInfo.GetCultureInfo(LanguageCode, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.GetCultureInfo(DefaultLanguageCode);
        }
    }
}
