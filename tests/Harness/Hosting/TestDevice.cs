namespace LastLane.Harness;

/// <summary>A phone whose facts a test can set, and which records its vibrations, shares and opened URLs.</summary>
public sealed class TestDevice : IDevice, IVibrator, IShareSheet
{
    public const long DefaultVibration = 250;

    private int identifiersMade;

    public InstalledApp App { get; set; } = new("Last Lane", "com.tessark.lastlane", "1.0.0", AppContext.BaseDirectory);

    public string Name { get; set; } = "Test device";

    public string Model { get; set; } = "Test model";

    public SystemKind RunningSystem { get; set; }

    public DeviceLocale Locale { get; set; } = DeviceLocale.Default;

    public Battery Battery { get; set; } = Battery.None;

    public float Dpi { get; set; }

    public Rect? SafeArea { get; set; }

    public bool HasVibrator { get; set; } = true;

    public bool SupportsAdvertisingId { get; set; } = true;

    /// <summary>The length of each plain vibration, in milliseconds.</summary>
    public List<long> Vibrations { get; } = [];

    public List<long[]> VibrationPatterns { get; } = [];

    public List<ShareRequest> Shares { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Drops what was recorded, so that a long run's records do not look like the game's own growth.</summary>
    public void Forget()
    {
        Vibrations.Clear();
        VibrationPatterns.Clear();
        Shares.Clear();
        OpenedUrls.Clear();
    }

    /// <summary>Whether a browser or mail client takes the URLs, as it does unless a test says otherwise.</summary>
    public bool OpensUrls { get; set; } = true;

    IVibrator? IDevice.Vibrator => HasVibrator ? this : null;

    IShareSheet? IDevice.ShareSheet => this;

    Guid IDevice.NewIdentifier() => Guid.Parse($"{++identifiersMade:D32}");

    void IDevice.Open(string url, Action<bool> answer)
    {
        OpenedUrls.Add(url);
        answer(OpensUrls);
    }

    void IVibrator.Vibrate(long milliseconds) => Vibrations.Add(milliseconds);

    void IVibrator.VibratePattern(ReadOnlySpan<long> pattern) => VibrationPatterns.Add(pattern.ToArray());

    void IVibrator.VibrateDefault() => Vibrations.Add(DefaultVibration);

    void IShareSheet.Share(ShareRequest request) => Shares.Add(request);
}
