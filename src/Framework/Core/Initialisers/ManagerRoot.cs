using System.Diagnostics.CodeAnalysis;

namespace Tessark.Hierarchy;

/// <summary>The parent and registry of all managers. It hands them over from one scene's initialiser to the next.</summary>
public class ManagerRoot : EngineBehaviour
{
    private readonly Dictionary<BaseManager, BaseManager.Activation> activationMap = [];
    private readonly Dictionary<Type, object> implementerManagerMap = [];
    private readonly HashSet<BaseManager> newManagers = [];

    // During an acquisition: the previous scene's managers that have not been acquired again yet.
    private OrderedDictionary<Type, BaseManager> transferedManagerMap = [];
    private OrderedDictionary<Type, BaseManager> managerMap = [];

    public bool InInitialise { get; private set; }

    /// <summary>The acquired managers, in the order of their acquisition.</summary>
    public IEnumerable<BaseManager> MappedManagers => managerMap.Values;

    /// <summary>Deactivates every live manager and opens the time in which managers may be acquired.</summary>
    public void BeginManagerAcquisition()
    {
        InInitialise = true;
        (transferedManagerMap, managerMap) = (managerMap, []);
        implementerManagerMap.Clear();
        foreach (var manager in transferedManagerMap.Values)
            BeginActivation(manager).DeactivateInitialiser();
    }

    public TManager AcquireManager<TManager>(Initialiser initialiser)
        where TManager : BaseManager, new()
    {
        if (!InInitialise)
            throw new InvalidOperationException("AcquireManager may only be called from the OnInitialise method");
        if (TryGetManager<TManager>(out var acquired))
            return acquired;

        var manager = transferedManagerMap.Remove(typeof(TManager), out var carriedOver)
            ? (TManager)carriedOver
            : CreateManager<TManager>();
        var activation = activationMap[manager];

        // Entering the manager between its two hooks is what orders it after or before those that they acquire.
        activation.InitialiseInitialiser(initialiser, initial: newManagers.Contains(manager));
        managerMap.Add(typeof(TManager), manager);
        activation.RegisterInitialiser();
        return manager;
    }

    /// <summary>Activates the acquired managers, then shuts down and destroys those that were left behind.</summary>
    public void EndManagerAcquisition()
    {
        foreach (var manager in managerMap.Values)
            activationMap[manager].ActivateInitialiser(firstActivation: newManagers.Contains(manager));

        foreach (var manager in transferedManagerMap.Values)
            activationMap[manager].ShutdownInitialiser();
        foreach (var manager in transferedManagerMap.Values)
            HierarchyHelper.Destroy(manager.Object);
        transferedManagerMap.Clear();

        foreach (var activation in activationMap.Values)
            activation.Complete();
        newManagers.Clear();
        activationMap.Clear();
        InInitialise = false;
    }

    public TManager GetManager<TManager>()
        where TManager : BaseManager => (TManager)managerMap[typeof(TManager)];

    public bool TryGetManager<TManager>([NotNullWhen(true)] out TManager? manager)
        where TManager : BaseManager
    {
        manager = managerMap.TryGetValue(typeof(TManager), out var found) ? (TManager)found : null;
        return manager is not null;
    }

    /// <summary>The managers that are a <typeparamref name="TInterface"/>; the same list until the next acquisition.</summary>
    public List<TInterface> GetManagerImplementerList<TInterface>()
    {
        if (!implementerManagerMap.TryGetValue(typeof(TInterface), out var list))
            implementerManagerMap.Add(typeof(TInterface), list = MappedManagers.OfType<TInterface>().ToList());
        return (List<TInterface>)list;
    }

    /// <summary>
    /// For applications that load scenes past the scene manager: winds the framework down if the scene has no initialiser.
    /// </summary>
    public void OnSceneLoaded(Scene scene)
    {
        if (TryGetManager<SceneManager>(out var sceneManager) && !sceneManager.IsManagedSceneLoad(scene.Name))
            StartRoutine(WindDownUnlessInitialised(scene));
    }

    private IEnumerator<Wait> WindDownUnlessInitialised(Scene scene)
    {
        yield return Wait.NextFrame;
        if (Initialiser.FindIn(scene) is not null)
            yield break;

        BeginManagerAcquisition();
        EndManagerAcquisition();
        HierarchyHelper.Destroy(Object);
    }

    private TManager CreateManager<TManager>()
        where TManager : BaseManager, new()
    {
        var manager = HierarchyHelper.CreateWorldObjectWithComponent<TManager>(typeof(TManager).Name, Transform);
        BeginActivation(manager);
        newManagers.Add(manager);
        return manager;
    }

    private BaseManager.Activation BeginActivation(BaseManager manager) => activationMap[manager] = new(manager);
}
