/*
 * Turns two JSON files of translations into two localisation storages in a catalogue. The work has
 * two steps: Read parses and checks both files, and the action that it returns only registers
 * builders, so a wrong file is refused before a catalogue is touched. Each builder makes a
 * prototype that holds one storage, with a node for each key. Translate finds the game's storage
 * by its resource name, so that action has to have run first.
 */
using System.Text.RegularExpressions;
using Template;
using Tessark;
using Tessark.DataManagement;
using Rows = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace LastLane.Content;

/// <summary>Makes the localisation storages from the files in Data/Texts, which map each key to its translations.</summary>
public static partial class Texts
{
    public const string ShellResource = "data_template_localisation";
    public const string GameResource = "data_game_localisation";

    /// <exception cref="StartupException">A file is missing or wrong.</exception>
    public static void AddTo(Catalogue catalogue, string dataFolder) => Read(dataFolder)(catalogue);

    /// <summary>Reads and checks the files, on any thread, and gives what adds them to a catalogue.</summary>
    /// <exception cref="StartupException">A file is missing or wrong.</exception>
    public static Action<Catalogue> Read(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "Texts");
        var (shell, game) = (Read(folder, "template.json"), Read(folder, "game.json"));
        // The builders capture the rows already read, so building a storage opens no file.
        return catalogue =>
            catalogue
                .AddResource(ShellResource, () => BuildStorage(ShellResource, shell))
                .AddResource(GameResource, () => BuildStorage(GameResource, game));
    }

    /// <summary>One of the game's texts in the device's language, for displays that are not bound to data.</summary>
    public static string Translate(string key)
    {
        var storage =
            Resources.Load<LocalisationDataStorage>(GameResource)
            ?? throw new InvalidOperationException($"The catalogue has no \"{GameResource}\".");
        // Set on each call, before the lookup, so that the text follows the language that the
        // locale gives at that moment.
        storage.SetLanguage(Locale.LanguageCode);
        return storage.Translate(key);
    }

    private static Rows Read(string folder, string fileName)
    {
        var json = CheckedJson.Open(folder, fileName);
        var rows = json.Read<Rows>();
        var fallback = LocalisationDataStorage.DefaultLanguage;
        foreach (var (key, translations) in rows)
        {
            // The loop below indexes translations[fallback], so a row without that language has to
            // be stopped here first.
            var rules = json.At(translations).Require(translations.ContainsKey(fallback), fallback, "given");
            foreach (var (language, text) in translations)
                rules
                    .Require(!language.Any(char.IsUpper), language, "a language code in lower case")
                    .Require(
                        PlaceholdersIn(text).SetEquals(PlaceholdersIn(translations[fallback])),
                        language,
                        $"a text with the same placeholders as in {fallback}"
                    );
        }
        return rows;
    }

    /// <summary>
    /// A set, so order and repeats do not count: "{0} of {1}" agrees with "{1}: {0}", but not with
    /// "{0}" alone.
    /// </summary>
    private static HashSet<string> PlaceholdersIn(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Matches from an opening brace to the next closing one. A format counts as part of the
    /// placeholder, so "{0}" and "{0:N0}" differ.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();

    private static SceneObject BuildStorage(string name, Rows rows) =>
        Prototype.Build(
            name,
            root =>
                root.Add<LocalisationDataStorage>(storage =>
                    storage.Author(rows.Select(row => BuildNode(row.Key, row.Value)))
                )
        );

    private static LocalisationDataStorageNode BuildNode(string key, Dictionary<string, string> translations)
    {
        // The first two parts of the key choose the node's type, case included: "loc_gdpr_title"
        // gives a LocalisationGdpr, while "loc_gdprtitle" falls through to LocalisationTemplate.
        return key.Split('_') switch
        {
            ["loc", "gdpr", ..] => DataObject.Author<LocalisationGdpr>(Fill),
            ["loc", "loading", ..] => DataObject.Author<LocalisationLoading>(Fill),
            ["loc", "notification", ..] => DataObject.Author<LocalisationLocalNotifications>(Fill),
            _ => DataObject.Author<LocalisationTemplate>(Fill),
        };

        // Takes the base type, so that one method can fill each kind of node chosen above.
        void Fill(LocalisationDataStorageNode node)
        {
            node.key = key;
            node.localisationList = [.. translations.Select(pair => Translation(pair.Key, pair.Value))];
        }
    }

    private static LocalisationDataStorageNode.Localisation Translation(string language, string text) =>
        new() { language = language, translation = text };
}
