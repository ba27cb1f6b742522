using LastLane.Content;

namespace LastLane.Desktop;

/// <summary>Takes the process from its command line to its exit code.</summary>
public static class Launcher
{
    /// <param name="load">Gives the content to run, and the scene that a variant starts in. It is called on another thread.</param>
    public static int Run(string[] args, Func<Variant, (Catalogue Catalogue, string StartScene)> load)
    {
        try
        {
            if (CommandLine.Parse(args) is { } options)
                Play(options, load);
            return 0;
        }
        catch (StartupException obstacle)
        {
            Console.Error.WriteLine($"lastlane: {obstacle.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Play(LaunchOptions options, Func<Variant, (Catalogue, string)> load)
    {
        using var signals = new QuitSignals();

        // Opening the window takes the longest of all, and only this thread can do it.
        var content = Task.Run(() => load(options.Variant));
        using var window = new Window("Last Lane");
        var folders = DataFolder.Prepare(options.DataFolder);
        using var log = new LogFile(folders.Persistent);
        try
        {
            var (catalogue, startScene) = content.GetAwaiter().GetResult();
            using var host = new DesktopHost(options, folders, log);
            using var engine = new Engine(host, catalogue);
            Log.Info($"Variant {options.Variant}, seed {host.Seed}, drawn by {host.Display.Driver}");

            if (Resources.Load<Texture>(GameContent.WindowIcon) is { } icon)
                window.SetIcon(icon);
            window.Show(host.ScreenSize, options.WindowSize);
            var loop = new MainLoop(window, host, engine);
            engine.Start(startScene);
            while (!signals.Received && !window.IsClosing && !engine.WantsToQuit)
                loop.Turn();
            engine.Quit();
        }
        catch (Exception failure)
        {
            log.Write(new LogEntry(LogLevel.Exception, failure.Message, Exception: failure));
            throw;
        }
    }
}
