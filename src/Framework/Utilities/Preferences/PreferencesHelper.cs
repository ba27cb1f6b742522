namespace Tessark.Helper;

/// <summary>Keeps switches in the preferences, as 1 or 0.</summary>
public static class PreferencesHelper
{
    public static bool GetBoolValue(string key) => Preferences.GetInt(key, 0) != 0;

    public static void SetBoolValue(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
