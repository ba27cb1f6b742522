using System.Reflection;
using Tessark.Ui;

namespace LastLane.Content;

/// <summary>The way into the content: every scene and resource by name.</summary>
public static class GameContent
{
    /// <summary>The resource path of the texture that the window shows as its icon.</summary>
    public const string WindowIcon = "icon_window";

    /// <summary>The designer data that ships beside the executable.</summary>
    public static string DataFolder => Path.Combine(AppContext.BaseDirectory, "Data");

    /// <summary>Whether the content includes its aids for developers.</summary>
    public static bool IsDebugBuild =>
        typeof(GameContent).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration == "Debug";

    public static string StartScene(Variant variant) => $"start_{variant}".ToLowerInvariant();

    /// <summary>Reads and checks the designer data, and lists everything that can be loaded.</summary>
    /// <exception cref="StartupException">The data is missing or wrong.</exception>
    public static Catalogue CreateCatalogue(string? dataFolder = null)
    {
        // Reading and checking the data is the slowest part of the start, so the files are read side by side.
        var folder = dataFolder ?? DataFolder;
        var (texts, game, shell, incremental) = (
            ReadAside(Texts.Read, folder),
            ReadAside(GameScene.Read, folder),
            ReadAside(ShellConfiguration.Read, folder),
            ReadAside(IncrementalScene.Read, folder)
        );

        var catalogue = new Catalogue().AddLayer(UiRenderTextureManager.RenderLayerName);
        Theme.AddTo(catalogue);
        AdvertLooks.AddTo(catalogue);
        AddWhenRead(catalogue, texts);
        AddWhenRead(catalogue, game);
        AddWhenRead(catalogue, shell);
        StartScenes.AddTo(catalogue);
        BounceClips.AddTo(catalogue);
        SplashPrototype.AddTo(catalogue);
        MainMenuScene.AddTo(catalogue);
        InGameScene.AddTo(catalogue);
        ContinueScene.AddTo(catalogue);
        TipsScene.AddTo(catalogue);
        BonusScene.AddTo(catalogue);
        BusyScene.AddTo(catalogue);
        ConsentScene.AddTo(catalogue);
        ConsentBannerScene.AddTo(catalogue);
        StoreScene.AddTo(catalogue);
        AddWhenRead(catalogue, incremental);
        return catalogue;
    }

    private static Task<Action<Catalogue>> ReadAside(Func<string, Action<Catalogue>> read, string folder) =>
        Task.Run(() => read(folder));

    // Meets a mistake in the data as it was thrown, so that the start stops with its message.
    private static void AddWhenRead(Catalogue catalogue, Task<Action<Catalogue>> reading) =>
        reading.GetAwaiter().GetResult()(catalogue);
}
