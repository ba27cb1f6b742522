/*
 * Hands the engine its clock, folders, log, display, sound and device. The display and sounds are
 * created with the host and released by its Dispose, while the log and folders come from the
 * caller, which keeps them.
 */
using Tessark.Platform.Online;

namespace LastLane.Desktop;

/// <summary>The engine's host on a real computer. It needs the window to be open.</summary>
internal sealed class DesktopHost(LaunchOptions options, HostFolders folders, ILogSink log) : IHost, IDisposable
{
    public IHostClock Clock { get; } = new SystemClock();

    public HostFolders Folders => folders;

    public bool SavesInBackground => true;

    public ILogSink Log => log;

    public GpuDisplay Display { get; } = new() { IsWatched = true };

    public SoundDevice Sounds { get; } = new();

    public IDevice Device { get; } = new DesktopDevice(options.Locale is { } name ? DeviceLocale.Parse(name) : null);

    /// <summary>
    /// Drawn once at construction, so the seed that gets logged is the one in use.
    /// </summary>
    public int Seed { get; } = options.Seed ?? Random.Shared.Next();

    public Vector2 ScreenSize => new(1080, 1920);

    /// <summary>
    /// A screen box 960 pixels high gives 960 / 1920 = 0.5.
    /// </summary>
    public float PixelScale => Display.ScreenBox.Height / ScreenSize.Y;

    IDisplay IHost.Display => Display;

    ISoundOutput IHost.Sounds => Sounds;

    public OnlineServices ConnectServices() => OnlineServices.StandIns();

    public void Dispose()
    {
        Sounds.Dispose();
        Display.Dispose();
    }
}
