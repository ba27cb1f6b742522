/*
 * Loads extra scenes beside the initialiser scene without touching currentState. LoadSceneAdditive
 * starts a load at once if none is current, and otherwise queues it in request order. A loader's
 * routine waits for the engine, then reports success or failure; a cancel reports straight from
 * the handle instead. Both ways pass through ReportThenLoadNextScene, which runs the caller's
 * callback and then starts the next waiting load.
 */
using Tessark.Helper;
using Tessark.SceneManagement;

namespace Tessark;

public partial class SceneManager
{
    /// <summary>
    /// Holds waiting loads only, in request order. The scene name is the key, so adding a second
    /// waiting load of the same name throws.
    /// </summary>
    private readonly OrderedDictionary<string, AdditiveSceneLoader> additiveSceneLoadersBySceneName = [];
    private AdditiveSceneLoader? currentAdditiveSceneLoader;

    /// <summary>Loads a scene beside the others when its turn comes. The completion gets none if the load failed.</summary>
    public ISceneLoadHandle LoadSceneAdditive(string sceneName, Action<IScene?>? completionAction, Action? cancelAction)
    {
        var scene = CreateManagedObject<SceneManager, Scene>();
        var loader = new AdditiveSceneLoader(
            this,
            sceneName,
            scene,
            loaded => ReportThenLoadNextScene(() => completionAction?.Invoke(loaded)),
            () => ReportThenLoadNextScene(cancelAction)
        );
        // Marks the name as managed before the load starts, so that OnSceneLoaded does not run an
        // asset phase for it.
        loadingSceneMap.Add(sceneName);
        if (currentAdditiveSceneLoader is null)
            BeginAdditiveLoad(loader);
        else
            additiveSceneLoadersBySceneName.Add(sceneName, loader);
        return scene;
    }

    private void ReportThenLoadNextScene(Action? report)
    {
        try
        {
            // The current loader is still set while the callback runs, so a load requested from
            // inside it joins the queue instead of starting beside the next one.
            report?.Invoke();
        }
        finally
        {
            // Runs even if the callback throws; otherwise the waiting loads would never start.
            LoadNextScene();
        }
    }

    private void LoadNextScene()
    {
        // Cleared before the queue is checked, so that with nothing waiting the next request
        // starts immediately.
        currentAdditiveSceneLoader = null;
        if (additiveSceneLoadersBySceneName.Count == 0)
            return;

        var next = additiveSceneLoadersBySceneName.GetAt(0).Value;
        additiveSceneLoadersBySceneName.RemoveAt(0);
        BeginAdditiveLoad(next);
    }

    private void BeginAdditiveLoad(AdditiveSceneLoader loader)
    {
        currentAdditiveSceneLoader = loader;
        StartRoutine(loader.BeginLoad());
    }

    /// <summary>One additive load. If it is cancelled it still loads its scene, and then unloads it unreported.</summary>
    private sealed class AdditiveSceneLoader
    {
        private readonly SceneManager Manager;
        private readonly string sceneName;
        private readonly Scene scene;
        private readonly Action<IScene?> completionAction;

        public AdditiveSceneLoader(
            SceneManager sceneManager,
            string sceneName,
            Scene scene,
            Action<IScene?> completionAction,
            Action cancelAction
        )
        {
            Manager = sceneManager;
            this.sceneName = sceneName;
            this.scene = scene;
            this.completionAction = completionAction;
            // Connects the handle to the queue: Scene.Cancel calls this, which reports the cancel
            // and moves on without waiting for the engine's load to end.
            scene.cancelAction = cancelAction;
        }

        public IEnumerator<Wait> BeginLoad()
        {
            using var timing = PerformanceCounterHelper.BeginTiming($"AdditiveSceneLoader({sceneName})");
            // A null or empty name starts no load, so the routine falls through to the failure
            // branch and reports null.
            var load = string.IsNullOrEmpty(sceneName) ? null : Scenes.Load(sceneName);
            using (PerformanceCounterHelper.BeginTiming(timing, "loadingSceneOperation"))
                yield return Wait.For(load);

            // Checked only after the wait, because cancelling does not stop the engine's load.
            // Nothing is reported here: Cancel has already done so and advanced the queue, and a
            // second report would advance it twice.
            if (scene.state == Scene.State.Cancelled)
            {
                using var unloading = PerformanceCounterHelper.BeginTiming(timing, "UnloadSceneDueToCancel");
                if (load?.Scene is { } unwanted)
                    yield return Wait.For(Scenes.Unload(unwanted));
            }
            else if (load?.Scene is { } loaded)
            {
                // The engine scene is attached and the state set before the callback, so the
                // caller receives a scene whose name and objects can be used.
                scene.Attach(loaded);
                scene.state = Scene.State.Loaded;
                using (PerformanceCounterHelper.BeginTiming(timing, "CompletionAction"))
                    completionAction(scene);
                // Sent after the completion callback, so the requester sees the scene before other
                // listeners do. If that callback throws, the notification is not sent.
                Manager.Trigger(new SceneLoadedNotification(scene));
            }
            else
            {
                scene.state = Scene.State.Failed;
                scene.cancelAction = null;
                completionAction(null);
            }
        }
    }
}
