namespace Tessark.Platform;

/// <summary>The machine on which the engine runs.</summary>
public static class Device
{
    private const string IdKey = "Device_Id";
    private const string AdvertisingIdKey = "Device_AdvertisingId";

    public static InstalledApp App => Current.App;

    public static string Name => Current.Name;

    public static string Model => Current.Model;

    public static SystemKind RunningSystem => Current.RunningSystem;

    public static DeviceLocale Locale => Current.Locale;

    public static Battery Battery => Current.Battery;

    /// <summary>Whether the game runs inside a design tool, which no host of this engine is.</summary>
    public static bool IsEditor => false;

    /// <inheritdoc cref="IDevice.Dpi"/>
    public static float Dpi => Current.Dpi;

    /// <summary>The part of the logical screen that no notch covers.</summary>
    public static Rect SafeArea => Current.SafeArea ?? new Rect(Vector2.Zero, Screen.Size);

    public static IVibrator? Vibrator => Current.Vibrator;

    public static IShareSheet? ShareSheet => Current.ShareSheet;

    /// <summary>Tells this installation from others: a random value, made once and stored.</summary>
    public static string Id => StoredIdentifier(IdKey);

    private static IDevice Current => Engine.Current.Host.Device;

    /// <summary>Says at once whether the device has an advertising identifier and, if so, answers in a later frame.</summary>
    public static bool RequestAdvertisingId(Action<AdvertisingId> answer)
    {
        if (!Current.SupportsAdvertisingId)
            return false;

        Engine.Current.Post(() => answer(new AdvertisingId(StoredIdentifier(AdvertisingIdKey), TrackingEnabled: true)));
        return true;
    }

    /// <summary>
    /// Opens a web page or starts an e-mail. Any other URL could start a program, and is refused. The answer, in a
    /// later frame, says whether the system's browser or mail client took it.
    /// </summary>
    public static void OpenUrl(string? url, Action<bool>? answered = null)
    {
        var engine = Engine.Current;
        Action<bool> answer = answered is null ? _ => { } : opened => engine.Post(() => answered(opened));
        if (IsOpenable(url))
            Current.Open(url, answer);
        else
        {
            Log.Warning($"Only http, https and mailto URLs can be opened, not \"{url}\".");
            answer(false);
        }
    }

    private static bool IsOpenable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? url) =>
        url?.Split(':', 2) is [var scheme, _]
        && scheme.ToLowerInvariant() is "http" or "https" or "mailto"
        && !url.Any(char.IsControl);

    private static string StoredIdentifier(string key)
    {
        if (Preferences.GetString(key) == "")
        {
            Preferences.SetString(key, Current.NewIdentifier().ToString());
            Preferences.Save();
        }
        return Preferences.GetString(key);
    }
}
