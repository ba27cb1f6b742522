using Tessark.Platform.Online;

namespace LastLane.Harness;

/// <summary>The windowless host: a stepped clock, temporary folders and a record of everything that went out.</summary>
public sealed class TestHost : IHost, IDisposable
{
    private readonly DirectoryInfo? root;

    public TestHost()
    {
        root = Directory.CreateTempSubdirectory("lastlane-test-");
        Folders = new HostFolders(Folder("data"), Folder("temporary"), Folder("streaming"));

        string Folder(string name) => root.CreateSubdirectory(name).FullName;
    }

    /// <summary>A host on a folder that outlives it.</summary>
    public TestHost(string folder) => Folders = new HostFolders(folder, folder, folder);

    public SteppedClock Clock { get; } = new();

    public HostFolders Folders { get; }

    public bool SavesInBackground { get; init; }

    public RecordedLog Log { get; } = new();

    public RecordedSounds Sounds { get; } = new();

    public TestDevice Device { get; } = new();

    public IDisplay Display { get; set; } = new BlankDisplay();

    public int Seed { get; init; } = 1;

    public Vector2 ScreenSize { get; set; } = new(1080, 1920);

    public float PixelScale { get; set; } = 0.5f;

    /// <summary>Swaps some of the local stand-ins for fakes: <c>real => real with { Adverts = fake }</c>.</summary>
    public Func<OnlineServices, OnlineServices> Services { get; set; } = standIns => standIns;

    IHostClock IHost.Clock => Clock;

    ILogSink IHost.Log => Log;

    ISoundOutput IHost.Sounds => Sounds;

    IDevice IHost.Device => Device;

    OnlineServices IHost.ConnectServices() => Services(OnlineServices.StandIns());

    public void Dispose() => root?.Delete(recursive: true);
}
