namespace Tessark.DataManagement;

/// <summary>Translates keys, falling back from a regional language to its shorter forms and then to the default.</summary>
public class LocalisationDataStorage : DataStorage
{
    public static readonly string DefaultLanguage = Locale.DefaultLanguageCode.ToLowerInvariant();

    [Stored, ReadOnlyInInspector]
    public string assetHash = "";

    private Dictionary<string, Dictionary<string, string>>? cachedMap;
    private string? language;

    public override Type AssetType => typeof(LocalisationDataStorageAsset);

    /// <summary>For each key, its translations by language code.</summary>
    public Dictionary<string, Dictionary<string, string>> Map =>
        cachedMap ??= GetDataStorage<LocalisationDataStorageNode>().ToDictionary(node => node.key, node => node.Map);

    /// <summary>Codes are compared exactly, and those in use are in lower case.</summary>
    public void SetLanguage(string? languageCode) => language = languageCode;

    /// <summary>A key that the storage does not hold comes back unchanged.</summary>
    public string Translate(string key)
    {
        if (string.IsNullOrEmpty(language))
            throw new InvalidOperationException("The language has not been set");
        if (string.IsNullOrEmpty(key) || !Map.TryGetValue(key, out var translations))
            return key;

        for (var code = language; code != null; code = FallbackOf(code))
        {
            if (translations.TryGetValue(code, out var translation))
                return translation;
        }
        return $"Missing: {language}: {key}";
    }

    private static string? FallbackOf(string code)
    {
        if (code == DefaultLanguage)
            return null;
        var dash = code.LastIndexOf('-');
        return dash < 0 ? DefaultLanguage : code[..dash];
    }
}
