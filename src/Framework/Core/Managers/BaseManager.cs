using Tessark.AssetManagement;
using Tessark.Hierarchy;
using Tessark.Io.Path;
using Tessark.NotificationManagement;

namespace Tessark;

/// <summary>The base of every service: one component per type, alive for as long as each new scene acquires it.</summary>
public abstract partial class BaseManager : EngineBehaviour, INotificationListener
{
    private Activation? activation;
    private bool previousePauseState;

    /// <summary>Is told of an error from which a manager can recover.</summary>
    public interface IErrorHandler
    {
        void OnError(Manager manager, string message, Action recoveryAction);

        void OnError(Manager manager, string title, string message, string confirm, Action recoveryAction);
    }

    /// <summary>The initialiser that acquired the manager last; none once it is shut down.</summary>
    public Initialiser Initialiser { get; private set; } = Later<Initialiser>();

    public string AssetFilename => GetType().Name.ToLowerInvariant();

    public RelativePath AssetPath => new(["ManagerAssets", AssetFilename]);

    public TAsset? LoadAsset<TAsset>()
        where TAsset : EngineObject => Resources.Load<TAsset>(AssetPath.pathString);

    public void ValidateManager()
    {
        if (!Initialiser.IsAlive())
            throw new InvalidOperationException("Manager has been shut down and cannot be used at this point in time");
    }

    /// <summary>The scene's asset phase has begun; it waits for loads that are started under the handle.</summary>
    public virtual void OnLoadSceneAssets(AssetManager.IHandle parentHandle) { }

    public virtual void OnAssetSceneLoaded(SceneManager.IScene scene, AssetManager.IHandle parentHandle) { }

    /// <summary>Every load of the asset phase has ended. The scene is none if it failed to load.</summary>
    public virtual void OnAssetLoadingComplete(SceneManager.IScene? scene) { }

    /// <summary>Runs once. A manager acquired from here is activated before this one.</summary>
    protected virtual void OnInitialise() { }

    /// <summary>Runs in each scene that acquires the manager. A manager acquired from here is activated after this one.</summary>
    protected virtual void OnRegister() { }

    /// <summary>Runs in each scene once all its managers have been acquired.</summary>
    protected virtual void OnActivate(bool firstActivation) { }

    /// <summary>Runs at a scene change and disposes the per-scene owned objects.</summary>
    protected virtual void OnDeactivate() => managedObjectMap.DisposeAll();

    /// <summary>Runs when a scene no longer acquires the manager; ends its persistent objects and its executors.</summary>
    protected virtual void OnShutdown()
    {
        persistentManagedObjectMap.DisposeAll();
        GetAsynchronousExecutors().Dispose();
    }

    /// <summary>Runs when the application's pause state changes.</summary>
    protected virtual void OnPause(bool paused) { }

    protected override void OnApplicationPaused(bool paused)
    {
        if (paused == previousePauseState)
            return;

        OnPause(paused);
        previousePauseState = paused;
    }

    /// <summary>The exclusive right, during one acquisition, to drive a manager's life-cycle hooks.</summary>
    public class Activation
    {
        private BaseManager manager;

        public Activation(BaseManager ownerManager)
        {
            manager = ownerManager;
            if (manager.activation is not null)
                throw new InvalidOperationException("Manager is already being activated");

            manager.activation = this;
        }

        public void InitialiseInitialiser(Initialiser ownerInitialiser, bool initial)
        {
            manager.Initialiser = ownerInitialiser;
            if (initial)
                manager.OnInitialise();
        }

        public void RegisterInitialiser() => manager.OnRegister();

        public void ActivateInitialiser(bool firstActivation) => manager.OnActivate(firstActivation);

        public void DeactivateInitialiser() => manager.OnDeactivate();

        public void ShutdownInitialiser()
        {
            manager.OnShutdown();
            manager.Enabled = false;
            manager.Initialiser = Later<Initialiser>();
        }

        public void Complete()
        {
            manager.activation = null;
            manager = Later<BaseManager>();
        }
    }
}
