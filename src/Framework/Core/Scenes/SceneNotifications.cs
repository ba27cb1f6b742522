using Tessark.AssetManagement;
using Tessark.NotificationManagement;

namespace Tessark;

/// <summary>The scene has been prepared and its assets are about to be loaded.</summary>
public class NotificationBeforeLoadSceneAssets : BaseNotification;

/// <summary>The asset phase has begun; it waits for loads that are started under the handle.</summary>
public class NotificationLoadSceneAssets(AssetManager.IHandle parentHandle) : BaseNotification
{
    public readonly AssetManager.IHandle ParentHandle = parentHandle;
}

/// <summary>The initialiser's asset scene has loaded.</summary>
public class NotificationAssetSceneLoaded(SceneManager.IScene loadedScene) : BaseNotification
{
    public readonly SceneManager.IScene loadedScene = loadedScene;
}

/// <summary>The initialiser's asset scene is going, because another initialiser is taking over.</summary>
public class NotificationAssetSceneUnloaded(SceneManager.IScene unloadedScene) : BaseNotification
{
    public readonly SceneManager.IScene UnloadedScene = unloadedScene;
}

/// <summary>Every load of the asset phase has ended.</summary>
public class NotificationLoadSceneAssetsComplete : BaseNotification;

/// <summary>A scene is ready. The first scene has no previous one.</summary>
public class NotificationSceneTransitionComplete(string? previousScene, string loadedScene) : BaseNotification
{
    public readonly string? PreviousScene = previousScene;
    public readonly string LoadedScene = loadedScene;
}

/// <summary>Asset bundles could not be downloaded.</summary>
public class NotificationDownloadOfAssetBundlesFailed : BaseNotification;
