/*
 * Looks up the text for a key in two storages loaded from resources, the game's and the shell's.
 * OnInitialise loads both and sets them to one language. A storage that is not found stays null,
 * and ConvertLocalisationText then passes over it.
 */
using Tessark;
using Tessark.DataManagement;
using Tessark.Localisation;

namespace Template;

/// <summary>Translates text keys: by the game's own texts where it has them, otherwise by the shell's.</summary>
public class TemplateDataManager : BaseDataManager, ILocalisationConverter
{
    public const string TemplateLocalisationName = "data_template_localisation";
    public const string GameLocalisationName = "data_game_localisation";

    private LocalisationDataStorage? templateLocalisationData;
    private LocalisationDataStorage? gameLocalisationData;
    private string? cachedLanguageCode;

    /// <summary>
    /// Read from Locale once and then kept, so both storages are set to the same language.
    /// </summary>
    public string LanguageCode => cachedLanguageCode ??= Locale.LanguageCode;

    public override void LoadRemoteData(Action onCompleteCallback) => throw new NotImplementedException();

    public string ConvertLocalisationText(string key)
    {
        // A result equal to the key counts as untranslated, so with both storages missing the
        // caller gets the key back.
        var text = gameLocalisationData?.Translate(key) ?? key;
        return text == key ? templateLocalisationData?.Translate(key) ?? key : text;
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        templateLocalisationData = LoadLocalisation(TemplateLocalisationName);
        gameLocalisationData = LoadLocalisation(GameLocalisationName);
    }

    private LocalisationDataStorage? LoadLocalisation(string name)
    {
        var storage = Resources.Load<LocalisationDataStorage>(name);
        storage?.SetLanguage(LanguageCode);
        return storage;
    }
}
