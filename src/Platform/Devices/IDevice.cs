namespace Tessark.Platform;

/// <summary>What the host knows about the machine, and the services it has. Hardware that it lacks is none.</summary>
public interface IDevice
{
    InstalledApp App { get; }

    string Name { get; }

    string Model { get; }

    SystemKind RunningSystem { get; }

    DeviceLocale Locale { get; }

    Battery Battery { get; }

    /// <summary>Logical pixels to the inch, or 0 when that is not known.</summary>
    float Dpi { get; }

    /// <summary>The part of the logical screen that no notch covers; none when that is all of it.</summary>
    Rect? SafeArea { get; }

    IVibrator? Vibrator { get; }

    IShareSheet? ShareSheet { get; }

    bool SupportsAdvertisingId { get; }

    /// <summary>A fresh random identifier, which says nothing about the machine.</summary>
    Guid NewIdentifier();

    /// <summary>
    /// Hands a URL that has already been checked to the system's browser or mail client, and answers, on any thread,
    /// whether that program took it.
    /// </summary>
    void Open(string url, Action<bool> answer);
}
