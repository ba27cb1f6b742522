using Tessark.Platform.Online;

namespace Tessark.Platform;

/// <summary>Everything that the engine takes from the world outside it.</summary>
public interface IHost
{
    IHostClock Clock { get; }

    HostFolders Folders { get; }

    /// <summary>Whether the preferences reach the disk on another thread, a moment after they are saved.</summary>
    bool SavesInBackground { get; }

    ILogSink Log { get; }

    IDevice Device { get; }

    IDisplay Display { get; }

    ISoundOutput Sounds { get; }

    /// <summary>Seeds <see cref="Chance"/>.</summary>
    int Seed { get; }

    /// <summary>The size of the logical screen in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Real pixels to one logical pixel, for whatever is painted to fit them.</summary>
    float PixelScale { get; }

    /// <summary>Makes the online services of the running engine, which asks once.</summary>
    OnlineServices ConnectServices();
}
