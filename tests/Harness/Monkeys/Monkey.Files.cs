using System.Text.Json.Nodes;

namespace LastLane.Harness;

public sealed partial class Monkey
{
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
        ("ads_banners_enabled", ["1", "1", "0"]),
    ];

    private bool hasSpoiledSave;

    /// <summary>Quits, puts something else in the place of stored values, and launches again.</summary>
    /// <param name="spoil">Gives the new value for a key and its old value: an integer, a float or a text.</param>
    public void SpoilSave(Func<string, object, object> spoil)
    {
        Shell.Engine.Quit();
        var path = Path.Combine(Shell.Host.Folders.Persistent, "preferences.json");
        var saved = JsonNode.Parse(File.ReadAllText(path)) ?? new JsonObject();
        Shell.RestartToSplash();
        Spoil<int>("ints");
        Spoil<float>("floats");
        Spoil<string>("strings");
        Preferences.Save();
        Shell.Engine.Dispose();
        Shell.RestartToSplash();
        hasSpoiledSave = true;

        void Spoil<T>(string section)
            where T : notnull
        {
            foreach (var (key, node) in saved[section]?.AsObject() ?? [])
            {
                switch (node is null ? null : spoil(key, node.GetValue<T>()))
                {
                    case int number:
                        Preferences.SetInt(key, number);
                        break;
                    case float number:
                        Preferences.SetFloat(key, number);
                        break;
                    case string text:
                        Preferences.SetString(key, text);
                        break;
                }
            }
        }
    }

    private void ChooseRemoteValues() =>
        Shell.SetRemoteValues([.. RemoteChoices.Select(choice => (choice.Key, OneOf<string>(choice.Texts)))]);
}
