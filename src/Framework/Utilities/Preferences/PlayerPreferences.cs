/*
 * Passes reads, writes and deletions on to Preferences and keeps no values of its own. The getters
 * without a default first send their key through Existing, which throws when nothing is stored
 * under it. The getters with a default skip that check and hand the default on.
 */
namespace Tessark.Utilities;

/// <summary>A strict front of the preferences: reading a missing key without a default is an error.</summary>
/// <remarks>Despite their names, the getters that take a default never write it.</remarks>
public static class PlayerPreferences
{
    [DebugLogging.Category]
    public static readonly string LogCategory = "Tessark.Utilities.PlayerPreferences";

    public static float GetFloat(string key) => Preferences.GetFloat(Existing(key), 0);

    public static int GetInt(string key) => Preferences.GetInt(Existing(key), 0);

    public static string GetString(string key) => Preferences.GetString(Existing(key), "");

    public static float GetFloatOrSetDefault(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public static int GetIntOrSetDefault(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public static string GetStringOrSetDefault(string key, string defaultValue) =>
        Preferences.GetString(key, defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static bool HasKey(string key) => Preferences.Has(key);

    public static void DeleteKey(string key) => Preferences.Delete(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Save();

    /// <summary>
    /// Answers the key itself, so that the check can sit inside the call that reads. The 0 or empty
    /// string which the strict getters pass as a default therefore never stands in for a missing
    /// key.
    /// </summary>
    private static string Existing(string key) =>
        HasKey(key) ? key : throw new KeyNotFoundException($"Key [{key}] was not found in the player preferences!");
}
