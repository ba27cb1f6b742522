namespace Tessark.Localisation;

/// <summary>Builds localisation keys and lists the languages for which there can be translations.</summary>
public static class LocalisationHelper
{
    public const string Prefix = "loc_";

    private const string SupportedLanguages =
        "en fr es pt it de zh-hans zh-hant zh-hk nl ja ko vi ru sv da fi nb tr el id ms th hi hu pl cs sk uk hr ca ro he ar";

    public static HashSet<string> SupportedLocalisationKeys => [.. SupportedLanguages.Split(' ')];

    public static string FormatLocalisationKey(string unformattedKey) => Prefix + unformattedKey.ToLowerInvariant();

    /// <summary>Only the key is put in lower case, not the sheet.</summary>
    public static string FormatLocalisationKey(string sheet, string unformattedKey) =>
        $"{Prefix}{sheet}_{unformattedKey.ToLowerInvariant()}";

    public static string LocaliseKey(ILocalisationConverter converter, string unformattedKey) =>
        converter.ConvertLocalisationText(FormatLocalisationKey(unformattedKey));
}
