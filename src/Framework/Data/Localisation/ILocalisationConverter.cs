namespace Tessark.Localisation;

/// <summary>Turns a full localisation key into the text that the player reads.</summary>
public interface ILocalisationConverter
{
    string LanguageCode { get; }

    string ConvertLocalisationText(string key);
}
