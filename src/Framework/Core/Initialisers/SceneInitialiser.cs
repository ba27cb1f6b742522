/*
 * Extends an initialiser's start-up with an asset phase driven through the scene manager.
 * OnInitialise acquires further managers and hands the scene manager two callbacks; once the
 * managers are active, OnActivate sets up the behaviours in the scene. LoadAssets opens a load
 * handle, with or without an asset scene, and offers it first to the managers and then to
 * listeners as the parent for their loads. The handle's finalise action reports completion, while
 * OnSceneInitialisationComplete is reached through a deferred execution.
 */
using Tessark.AssetManagement;
using Tessark.Execution;

namespace Tessark.Hierarchy;

/// <summary>An initialiser that also runs its scene's asset phase, loading the scene that holds the content.</summary>
public abstract partial class SceneInitialiser : Initialiser
{
    /// <summary>The scene that holds the content and is loaded additively; empty for none.</summary>
    [Stored]
    public string assetSceneName = "";

    [Stored]
    public bool makeAssetSceneActive = true;

    [Stored]
    public Camera? cameraToDisableImmediately;

    /// <summary>
    /// Stays null until the asset scene has loaded, so at finalisation null means that the load
    /// failed.
    /// </summary>
    private SceneManager.IScene? assetSceneObject;
    private InitialiserScene initialiserScene = Later<InitialiserScene>();

    public SceneManager SceneManager { get; private set; } = Later<SceneManager>();

    public AssetManager AssetManager { get; private set; } = Later<AssetManager>();

    public DebugManager DebugManager { get; private set; } = Later<DebugManager>();

    public SceneManager.IScene Scene => initialiserScene;

    public SceneManager.IScene? AssetScene => assetSceneObject;

    public override UpdateState OnUpdate() => UpdateState.Updating;

    protected override void OnCreated()
    {
        base.OnCreated();
        initialiserScene = new(this);
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        // The order of acquisition is the order of AcquiredManagers, and so also the order in
        // which the managers get the asset hooks below.
        SceneManager = AcquireManager<SceneManager>();
        AssetManager = AcquireManager<AssetManager>();
        DebugManager = AcquireManager<DebugManager>();
        // The scene manager may be carried over from the previous scene, so both callbacks must be
        // set on each acquisition; otherwise it would keep calling the previous initialiser.
        SceneManager.PrepareLoadAssetsAction = PrepareLoadAssets;
        SceneManager.LoadAssetsAction = LoadAssets;
        RegisterForUpdate(UpdateType.Update);
    }

    protected override void OnActivate()
    {
        if (cameraToDisableImmediately.OrNone() is { } camera)
            camera.Enabled = false;
        InitialiseBehaviours();
    }

    /// <summary>
    /// Called by the next scene's initialiser after it has begun its acquisition but before it
    /// acquires anything, so NotificationManager here is still the one this scene acquired.
    /// Listeners hear of an unload only if an asset scene had loaded.
    /// </summary>
    protected override void OnDeactivate()
    {
        if (assetSceneObject is not null)
            NotificationManager.Trigger(new NotificationAssetSceneUnloaded(assetSceneObject));
    }

    protected virtual void InitialiseBehaviours()
    {
        foreach (var root in initialiserScene.RootWorldObjectList)
            HierarchyHelper.SetupBehaviours(this, root.Transform, null);
    }

    /// <summary>Does whatever must come before the asset phase, then reports whether that phase may run.</summary>
    protected virtual void PrepareLoadAssets(Action<bool> completionAction) => completionAction(true);

    protected virtual void OnLoadSceneAssets(AssetManager.IHandle parentHandle)
    {
        foreach (var manager in AcquiredManagers)
            manager.OnLoadSceneAssets(parentHandle);
    }

    protected virtual void OnAssetSceneLoaded(SceneManager.IScene scene, AssetManager.IHandle parentHandle)
    {
        // Comes before the managers' hooks, so that they already run with the content scene set as
        // the active one.
        if (makeAssetSceneActive)
            SceneManager.SetActiveScene(scene);
        foreach (var manager in AcquiredManagers)
            manager.OnAssetSceneLoaded(scene, parentHandle);
    }

    /// <summary>Runs only when an asset scene is named. The scene is none if it failed to load.</summary>
    protected virtual void OnAssetLoadingComplete(SceneManager.IScene? scene)
    {
        foreach (var manager in AcquiredManagers)
            manager.OnAssetLoadingComplete(scene);
    }

    /// <summary>Runs one update after the asset scene has loaded, so perhaps while other loads still run.</summary>
    protected virtual void OnSceneInitialisationComplete() { }

    private void LoadAssets(Action completionAction)
    {
        var handle = string.IsNullOrEmpty(assetSceneName)
            ? LoadWithoutAssetScene(completionAction)
            : LoadAssetScene(completionAction);
        OnLoadSceneAssets(handle);
        NotificationManager.Trigger(new NotificationLoadSceneAssets(handle));
    }

    private AssetManager.IHandle LoadWithoutAssetScene(Action completionAction)
    {
        return AssetManager.CreateAssetLoadGroup(new DefaultAsynchronousOperation(), finaliseAction: Finalise);

        void Finalise()
        {
            completionAction();
            DeferInitialisationComplete();
        }
    }

    private AssetManager.IHandle LoadAssetScene(Action completionAction)
    {
        // Loaded captures this variable, not its value, so it needs a placeholder before the
        // delegate is made. Loaded sees the real handle as long as it runs after LoadAssetScene
        // has returned.
        var handle = Later<AssetManager.IHandle>();
        handle = AssetManager.LoadAssetScene(
            assetSceneName,
            new DefaultAsynchronousOperation<SceneManager.IScene>(Loaded),
            finaliseAction: Finalise
        );
        return handle;

        void Loaded(SceneManager.IScene scene)
        {
            assetSceneObject = scene;
            OnAssetSceneLoaded(scene, handle);
            NotificationManager.Trigger(new NotificationAssetSceneLoaded(scene));
            // Scheduled from here and not from Finalise, so the hook does not wait for the other
            // loads under the handle, and a failed load does not schedule it.
            DeferInitialisationComplete();
        }

        void Finalise()
        {
            completionAction();
            OnAssetLoadingComplete(assetSceneObject);
        }
    }

    private void DeferInitialisationComplete() =>
        GetAsynchronousExecutors().DeferExecution(OnSceneInitialisationComplete, UpdateType.Update);
}
