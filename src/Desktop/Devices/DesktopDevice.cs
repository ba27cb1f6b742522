using System.Globalization;
using System.Runtime.InteropServices;

namespace LastLane.Desktop;

/// <summary>A desktop computer: no vibrator, notch or share sheet, and nothing that identifies its hardware.</summary>
/// <param name="locale">A locale to use in place of the user's.</param>
public sealed class DesktopDevice(DeviceLocale? locale = null) : IDevice
{
    public InstalledApp App { get; } =
        new(
            "Last Lane",
            "com.tessark.lastlane",
            typeof(DesktopDevice).Assembly.GetName().Version?.ToString(3) ?? "",
            AppContext.BaseDirectory
        );

    public string Name => "Desktop";

    public string Model => $"Desktop ({RuntimeInformation.RuntimeIdentifier})";

    public SystemKind RunningSystem =>
        OperatingSystem.IsWindows() ? SystemKind.Windows
        : OperatingSystem.IsMacOS() ? SystemKind.Mac
        : SystemKind.Linux;

    public DeviceLocale Locale { get; } = locale ?? DeviceLocale.Parse(CultureInfo.CurrentCulture.Name);

    public Battery Battery => Battery.None;

    /// <summary>Unknown: the logical screen is stretched over a window of any size.</summary>
    public float Dpi => 0;

    public Rect? SafeArea => null;

    public IVibrator? Vibrator => null;

    public IShareSheet? ShareSheet => null;

    public bool SupportsAdvertisingId => true;

    public Guid NewIdentifier() => Guid.NewGuid();

    public void Open(string url, Action<bool> answer) =>
        UrlOpener
            .OfThisSystem.Open(url)
            .ContinueWith(
                opened => answer(opened is { IsCompletedSuccessfully: true, Result: true }),
                TaskScheduler.Default
            );
}
