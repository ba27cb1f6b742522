namespace Tessark.Localisation;

/// <summary>A localisation key whose translation is fetched once, when it is first read.</summary>
public class LocalisationString(ILocalisationConverter? converter, string initialKey)
{
    [Stored]
    private string localisationKey = initialKey;
    private string? localisationValue;
    private ILocalisationConverter? converter = converter;

    public LocalisationString()
        : this("") { }

    public LocalisationString(string initialKey)
        : this(null, initialKey) { }

    public string Key
    {
        get => localisationKey;
        set => (localisationKey, localisationValue) = (value, null);
    }

    /// <summary>The translation or, until there is a converter, the key behind a star.</summary>
    public string Value => (localisationValue ??= converter?.ConvertLocalisationText(Key)) ?? $"*{Key}";

    public static implicit operator LocalisationString(string key) => new(key);

    public static implicit operator string(LocalisationString text) => text.Value;

    /// <summary>A translation that has already been fetched is kept.</summary>
    public void Initialise(ILocalisationConverter? localisationConverter) => converter = localisationConverter;

    /// <summary>Takes the other string's converter.</summary>
    public void Initialise(LocalisationString other) => converter = other.converter;

    /// <summary>Takes the other string's key.</summary>
    public void Copy(LocalisationString other) => Key = other.Key;
}
