namespace Template;

/// <summary>Preferences that are saved as soon as they are written. A flag is stored as 1 or 0.</summary>
public static class SavedPreferences
{
    public static bool GetFlag(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
