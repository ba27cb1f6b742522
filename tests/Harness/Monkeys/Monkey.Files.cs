/*
 * Controls the data a launch starts from: the remote values and the saved preferences.
 * ChooseRemoteValues draws plausible remote values for ordinary runs, while SpoilSave overwrites
 * everything with one value. Both set their values before the shell restarts, so that the new
 * launch meets them.
 */
using System.Text.Json;

namespace LastLane.Harness;

public sealed partial class Monkey
{
    /// <summary>
    /// Repeating a text makes it likelier: adverts are off in one draw of five, banners in one of
    /// three. SpoilSave uses the keys alone.
    /// </summary>
    private static readonly (string Key, string[] Texts)[] RemoteChoices =
    [
        ("initial_advert_after_game_count", ["1", "5"]),
        ("advert_after_game_count", ["1", "2", "5"]),
        ("advert_interval", ["0", "30.5"]),
        ("initial_extra_life_at_game_count", ["0", "1"]),
        ("extra_life_at_game_count", ["0", "2"]),
        ("continue_countdown_duration", ["0", "2.5"]),
        ("continue_reject_delay", ["0", "1.5"]),
        ("continue_layout", ["Layout01", "Layout02"]),
        ("ads_enabled", ["1", "1", "1", "1", "0"]),
        (MetaGame.Key.InitialLevelScore, ["20", "500"]),
        (MetaGame.Key.NextLevelScoreIncrement, ["5.5", "1000"]),
        (MetaGame.Key.IncrementalFrequency, ["1", "3"]),
        (MetaGame.Key.FreeUpgradeAfterMissedRewarded, ["1", "3"]),
        ("ads_banners_enabled", ["1", "1", "0"]),
    ];

    /// <summary>
    /// Once set it stays set, and Check stops comparing progress, since the spoiled values say
    /// nothing about what was earned.
    /// </summary>
    private bool hasSpoiledSave;

    /// <summary>Quits, gives every stored key and every remote key the same absurd value, and launches again.</summary>
    /// <param name="section">The kind that the value is stored as: "ints", "floats" or "strings".</param>
    public void SpoilSave(string section, string json)
    {
        Note($"store {json} everywhere, among the {section}");
        Shell.Engine.Quit();
        var path = Path.Combine(Shell.Host.Folders.Persistent, "preferences.json");
        // The file holds one object for each kind, with the entries inside it. Only the names are
        // kept, whichever kind they had.
        var keys = JsonElement
            .Parse(File.ReadAllText(path))
            .EnumerateObject()
            .SelectMany(kind => kind.Value.EnumerateObject())
            .Select(entry => entry.Name);
        // The union adds progress keys that were not stored yet and drops duplicates. For "ints",
        // 1 and the keys A and B, the file becomes { "ints": { "A": 1, "B": 1 } }.
        var entries = keys.Union(cage.ProgressKeys).Select(key => $"\"{key}\": {json}");
        File.WriteAllText(path, $$"""{ "{{section}}": { {{string.Join(", ", entries)}} } }""");
        Shell.SetRemoteValues([.. RemoteChoices.Select(choice => (choice.Key, json.Trim('"')))]);
        hasSpoiledSave = true;
        Shell.RestartToSplash();
    }

    private void ChooseRemoteValues() =>
        Shell.SetRemoteValues([.. RemoteChoices.Select(choice => (choice.Key, OneOf<string>(choice.Texts)))]);
}
