namespace Tessark.Platform;

/// <summary>Stored integers, floats and texts. A key holds one value; reading it as another kind gives the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Engine.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the changes to disk, if there are any. A failure is logged, and the next save tries again.</summary>
    public static void Save() => Store.Save();
}
