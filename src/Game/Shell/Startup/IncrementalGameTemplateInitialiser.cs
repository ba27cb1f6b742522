/*
 * Starts the incremental game once its asset scene has loaded. It finds the mini game's manager
 * and the meta game's, keeps the first disabled while the second initialises, and then waits frame
 * by frame. Once the meta game is ready, the splash goes and the mini game is enabled.
 */
using Game;
using MetaGame;
using Tessark;
using Tessark.AssetManagement;

namespace Template;

/// <summary>Starts the incremental variant, by handing the asset scene's mini game to its meta game.</summary>
public class IncrementalGameTemplateInitialiser : TemplateInitialiser
{
    protected override void OnAssetSceneLoaded(SceneManager.IScene scene, AssetManager.IHandle parentHandle)
    {
        base.OnAssetSceneLoaded(scene, parentHandle);
        var (gameManager, metaManager) = (FindIn<IncrementalGameManager>(scene), FindIn<MetaGameManager>(scene));
        // Both are required, and the message prints both so that the missing one shows up blank.
        if (gameManager is null || metaManager is null)
            throw new NullReferenceException($"IncrementalGameManager={gameManager}; MetaGameManager={metaManager};");

        // Disabled before the meta game starts, so that the mini game does not run behind the
        // splash on unready data.
        gameManager.Enabled = false;
        metaManager.Initialise(this, gameManager, AnalyticsManager);
        StartRoutine(WaitUntilReady(metaManager, gameManager));
    }

    /// <summary>
    /// Searches beneath each root and returns null when nothing is found, leaving the caller to
    /// decide whether that is an error.
    /// </summary>
    private static T? FindIn<T>(SceneManager.IScene scene)
        where T : Component =>
        scene.RootWorldObjectList.Select(root => root.FindBelow<T>()).FirstOrDefault(found => found is not null);

    private IEnumerator<Wait> WaitUntilReady(MetaGameManager metaManager, IncrementalGameManager gameManager)
    {
        // There is no time limit: the splash stays for as long as the meta game is not ready.
        while (!metaManager.Ready)
            yield return Wait.NextFrame;

        UnloadLogoSplash();
        gameManager.Enabled = true;
    }
}
