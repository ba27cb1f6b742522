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
        dataFolder ??= DataFolder;
        var catalogue = new Catalogue().AddLayer(UiRenderTextureManager.RenderLayerName);
        Theme.AddTo(catalogue);
        AdvertLooks.AddTo(catalogue);
        Texts.AddTo(catalogue, dataFolder);
        GameScene.AddTo(catalogue, dataFolder);
        ShellConfiguration.AddTo(catalogue, dataFolder);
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
        IncrementalScene.AddTo(catalogue, dataFolder);
        return catalogue;
    }
}
