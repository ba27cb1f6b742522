namespace Tessark.Platform;

/// <summary>Runs scenes on a host, one frame at a time. A process runs one engine at a time.</summary>
public sealed partial class Engine : IDisposable
{
    private static Engine? running;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<IDisposable> disposableServices = [];

    public Engine(IHost host, Catalogue catalogue)
    {
        if (running is not null)
            throw new InvalidOperationException("An engine is already running in this process.");

        Host = host;
        Catalogue = catalogue;
        LogSink = host.Log;
        Random = new Random(host.Seed);
        Time = new FrameClock(host.Clock);
        running = this;
        Preferences = new PreferenceStore(host.Folders.Persistent, host.SavesInBackground);
    }

    public static Engine Current => running ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>The running engine, for callers on other threads, which may outlive it.</summary>
    public static Engine? Running => running;

    public IHost Host { get; }

    public Catalogue Catalogue { get; }

    /// <summary>Where the host reports the pointer, the fingers and the keys between frames.</summary>
    public InputFeed Input { get; } = new();

    /// <summary>Where <see cref="Log"/> writes: the host's log, unless a filter has been put in front of it.</summary>
    public ILogSink LogSink { get; set; }

    public bool IsInBackground { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>Whether <see cref="RequestQuit"/> has been called. The host quits once the frame is over.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>The most frames a second that the host should run; none leaves it to the monitor.</summary>
    public int? TargetFrameRate { get; set; }

    internal Random Random { get; }

    internal FrameClock Time { get; }

    internal PreferenceStore Preferences { get; }

    internal SceneSet Scenes { get; } = new();

    internal ComponentPasses Passes { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Loads the starting scene at once. Its start hooks run in the first frame.</summary>
    public void Start(string sceneName)
    {
        var build = Catalogue.FindScene(sceneName) ?? throw new StartupException($"There is no scene \"{sceneName}\".");
        Scenes.Build(sceneName, build, makeActive: true);
    }

    /// <summary>This engine's one instance of a service, made on first use and disposed with the engine.</summary>
    public T Service<T>()
        where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out var known))
            return (T)known;

        var service = new T();
        services.Add(typeof(T), service);
        if (service is IDisposable disposable)
            disposableServices.Add(disposable);
        return service;
    }

    /// <summary>Goes to the background, where no frames run, or comes back from it.</summary>
    public void SetInBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;

        IsInBackground = inBackground;
        Input.CancelAll();
        Host.Sounds.Present([]);
        Time.SkipToNow();
        foreach (var component in Scenes.AllComponents())
            component.NotifyPaused(inBackground);
    }

    /// <summary>The way to end the run from inside a frame.</summary>
    public void RequestQuit() => WantsToQuit = true;

    /// <summary>Ends the run in good order: pause, quit, destruction, then a last save.</summary>
    public void Quit()
    {
        if (IsQuitting || running != this)
            return;

        SetInBackground(true);
        IsQuitting = true;
        foreach (var component in Scenes.AllComponents())
            component.NotifyQuitting();

        Scenes.UnloadAll();
        DestroyPending();

        // A save that is still under way may yet fail, and the last one must then make up for it.
        Preferences.FinishSaving();
        Preferences.Save();
        Dispose();
    }

    /// <summary>Releases the engine without running any hook. <see cref="Quit"/> is the orderly way out.</summary>
    public void Dispose()
    {
        if (running != this)
            return;

        try
        {
            Preferences.FinishSaving();
            for (var i = disposableServices.Count - 1; i >= 0; i--)
                disposableServices[i].Dispose();
        }
        finally
        {
            running = null;
        }
    }
}
