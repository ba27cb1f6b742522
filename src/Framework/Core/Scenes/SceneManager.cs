/*
 * Changes the initialiser scene and owns the state shared with additive loading and the asset
 * phase. LoadScene checks that no change is running and starts WaitForSceneLoad, which makes the
 * new scene active, waits for OnActivate, unloads the old scene and then enters the asset phase.
 * That phase returns currentState to Idle, which allows the next change. Scenes whose handles were
 * shut down while loaded wait in unloadSceneList until the manager is next activated or shut down.
 */
using Tessark.Helper;
using Tessark.SceneManagement;
using EngineScene = Tessark.Platform.Scene;

namespace Tessark;

/// <summary>Runs each scene's asset phase, changes the initialiser scene and loads further scenes beside it.</summary>
public partial class SceneManager : Manager
{
    [DebugLogging.Category]
    public static readonly string LogCategory = DebugLogging.GetLogCategory(typeof(SceneManager));

    private readonly List<Scene> unloadSceneList = [];
    /// <summary>
    /// Names of loads begun by this manager; OnSceneLoaded uses it to tell them from scenes loaded
    /// elsewhere.
    /// </summary>
    private readonly HashSet<string> loadingSceneMap = [];
    /// <summary>
    /// The initialiser scene. Additive loads leave it unchanged.
    /// </summary>
    private EngineScene currentScene = Later<EngineScene>();

    /// <summary>
    /// A change of scene runs from Idle through LoadingScene and Activated, then PreparingLoad and
    /// LoadingAssets, back to Idle. An asset state is skipped when its action was not assigned.
    /// </summary>
    public enum State
    {
        Idle = 0,
        LoadingScene = 1,
        WaitingForActivation = 2,
        Activated = 3,
        PreparingLoad = 4,
        LoadingAssets = 5,
    }

    /// <summary>A loaded scene.</summary>
    public interface IScene
    {
        string Name { get; }

        SceneObject[] RootWorldObjectList { get; }

        void TransferRootWorldObjects(SceneObject[] worldObjects);

        SceneObject CreateWorldObject();

        SceneObject CreateWorldObject(string name);

        void Unload(bool destroyWorldObjects);

        /// <summary>Keeps the scene loaded across changes of the initialiser scene.</summary>
        void Persist();

        /// <summary>Hides the scene's top-level objects, or shows again those that were hidden this way.</summary>
        void SetActive(bool active);
    }

    /// <summary>A scene load that can be cancelled.</summary>
    public interface ISceneLoadHandle : IHandle;

    public State currentState { get; private set; }

    /// <summary>
    /// Covers the change of scene and its asset phase, but not additive loads, which never set
    /// currentState.
    /// </summary>
    public bool Busy => currentState != State.Idle;

    /// <summary>Changes the initialiser scene. Cancelling the handle does not stop the change.</summary>
    public ISceneLoadHandle LoadScene(string sceneName)
    {
        if (Busy)
            throw new InvalidOperationException($"Cannot load a scene when SceneManager is in state {currentState}");
        if (sceneName == currentScene.Name)
            throw new ArgumentException($"Cannot load into a scene from within itself ({sceneName})");

        loadingSceneMap.Add(sceneName);
        var load = Scenes.Load(sceneName);
        currentState = State.LoadingScene;
        var scene = CreateManagedObject<SceneManager, Scene>();
        // The old scene is passed as an argument because the routine overwrites currentScene
        // before it unloads the old one.
        StartRoutine(WaitForSceneLoad(sceneName, load, scene, currentScene));
        return scene;
    }

    /// <summary>Makes an empty scene and moves the given top-level objects into it.</summary>
    public IScene CreateScene(string name, bool persistent, SceneObject[]? transferObjectList)
    {
        var scene = CreateManagedObject<SceneManager, Scene>();
        scene.Attach(Scenes.CreateEmpty(name));
        // No load runs here, so the state is set by hand; Unload would ignore the scene if it
        // stayed Loading.
        scene.state = Scene.State.Loaded;
        if (persistent)
            scene.Persist();
        scene.TransferRootWorldObjects(transferObjectList ?? []);
        return scene;
    }

    /// <summary>
    /// Accepts only this manager's own Scene class; another IScene implementation fails the cast.
    /// </summary>
    public void SetActiveScene(IScene scene) => Scenes.Active = ((Scene)scene).engineScene;

    public bool IsManagedSceneLoad(string sceneName) => loadingSceneMap.Contains(sceneName);

    protected override void OnActivate(bool firstActivation)
    {
        base.OnActivate(firstActivation);
        // Pending unloads are started before the state changes, since Activated is what releases
        // the waiting WaitForSceneLoad.
        ProcessUnloadList();
        currentState = State.Activated;
    }

    protected override void OnShutdown()
    {
        ProcessUnloadList();
        base.OnShutdown();
    }

    private void ProcessUnloadList()
    {
        // Scenes that their holder has unloaded since being queued are skipped by the state check
        // in UnloadEngineScene.
        foreach (var scene in unloadSceneList)
            scene.UnloadEngineScene(destroyWorldObjects: false);
        unloadSceneList.Clear();
    }

    private IEnumerator<Wait> WaitForSceneLoad(string sceneName, SceneLoad? load, Scene scene, EngineScene oldScene)
    {
        using var timing = PerformanceCounterHelper.BeginTiming($"WaiForSceneLoad.{sceneName}");
        using (PerformanceCounterHelper.BeginTiming(timing, "loadingSceneOperation"))
            yield return Wait.For(load);

        // Removed whether or not the load succeeded, as the engine is done with it by now.
        loadingSceneMap.Remove(sceneName);
        // On failure the old scene remains loaded and current, and Idle lets the caller try
        // another scene. No notification is sent and no asset phase runs.
        if (load?.Scene is not { } loaded)
        {
            scene.state = Scene.State.Failed;
            currentState = State.Idle;
            Log.Error($"Failed to load scene: '{sceneName}'.", LogCategory);
            yield break;
        }

        Scenes.Active = currentScene = loaded;
        scene.Attach(loaded);
        Trigger(new SceneLoadedNotification(scene));

        // The new scene's initialiser starts meanwhile and activates this manager.
        using (PerformanceCounterHelper.BeginTiming(timing, "Activation"))
        {
            // OnActivate sets this state. Until it does, the routine checks once per frame and the
            // manager stays busy.
            while (currentState != State.Activated)
                yield return Wait.NextFrame;
        }

        // The old scene goes only after the new one has taken over. Unused assets are released
        // after that, when the old scene no longer holds them, and before the asset phase loads
        // new ones.
        yield return Wait.For(Scenes.Unload(oldScene));
        using (PerformanceCounterHelper.BeginTiming(timing, "UnloadUnusedAssets"))
            yield return Wait.For(Resources.ReleaseUnused());
        EnterLoadingAssets(sceneName);
    }
}
