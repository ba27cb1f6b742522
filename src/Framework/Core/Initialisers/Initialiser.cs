using System.Diagnostics.CodeAnalysis;
using Tessark.Execution;
using Tessark.NotificationManagement;

namespace Tessark.Hierarchy;

/// <summary>A scene's entry point: when it starts, it acquires the managers that the scene needs.</summary>
public abstract class Initialiser : EngineBehaviour, INotificationListener, IInitialiser
{
    private ManagerRoot managerRoot = Later<ManagerRoot>();

    public DebugLoggingConfigurationManager DebugLoggingConfigurationManager { get; private set; } =
        Later<DebugLoggingConfigurationManager>();

    public ExecutionManager ExecutionManager { get; private set; } = Later<ExecutionManager>();

    public NotificationManager NotificationManager { get; private set; } = Later<NotificationManager>();

    public IEnumerable<BaseManager> AcquiredManagers => managerRoot.MappedManagers;

    public bool InInitialise => managerRoot.InInitialise;

    protected override bool StartsFirst => true;

    public virtual TManager GetManager<TManager>()
        where TManager : BaseManager => managerRoot.GetManager<TManager>();

    public virtual bool TryGetManager<TManager>([NotNullWhen(true)] out TManager? manager)
        where TManager : BaseManager => managerRoot.TryGetManager(out manager);

    /// <summary>Creates the manager or takes it over from the previous scene. Allowed only during the acquisition.</summary>
    public TManager AcquireManager<TManager>()
        where TManager : BaseManager, new() => managerRoot.AcquireManager<TManager>(this);

    /// <inheritdoc cref="ManagerRoot.GetManagerImplementerList"/>
    public List<TInterface> GetManagerImplementerList<TInterface>() =>
        managerRoot.GetManagerImplementerList<TInterface>();

    internal static Initialiser? FindIn(Scene scene) =>
        scene.Roots.Select(root => root.Get<Initialiser>()).FirstOrDefault(found => found is not null);

    /// <summary>Acquires the scene's managers. Overrides call the base first.</summary>
    protected virtual void OnInitialise()
    {
        DebugLoggingConfigurationManager = AcquireManager<DebugLoggingConfigurationManager>();
        ExecutionManager = AcquireManager<ExecutionManager>();
        NotificationManager = AcquireManager<NotificationManager>();
    }

    /// <summary>Runs once every acquired manager is active.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Runs when the next scene's initialiser takes over.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Runs when the initialiser is destroyed.</summary>
    protected virtual void OnShutdown() => NotificationManager.OrNone()?.StopListener(this);

    protected override void OnCreated()
    {
        managerRoot = HierarchyHelper.GetChildOfTessarkRoot<ManagerRoot>();
        base.OnCreated();
    }

    protected override void OnStarted()
    {
        SetupManagers();
        OnActivate();
    }

    protected override void OnDestroyed()
    {
        OnShutdown();
        base.OnDestroyed();
    }

    private void SetupManagers()
    {
        managerRoot.BeginManagerAcquisition();
        FindTransferInitialiser()?.OnDeactivate();
        OnInitialise();
        managerRoot.EndManagerAcquisition();
    }

    private Initialiser? FindTransferInitialiser() =>
        Scenes.Loaded.Where(scene => scene != Object.Scene).Select(FindIn).FirstOrDefault(found => found is not null);
}
