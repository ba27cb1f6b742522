using Tessark.Helper;

namespace Tessark;

public abstract partial class BaseManager
{
    private const string InBothSets = "Managed object was both persistent and non-persistent";

    private readonly ManagedSet managedObjectMap = new();
    private readonly ManagedSet persistentManagedObjectMap = new();

    public int ManagedCount => managedObjectMap.Members.Count + persistentManagedObjectMap.Members.Count;

    private IEnumerable<IManaged> AllManaged => managedObjectMap.Members.Concat(persistentManagedObjectMap.Members);

    /// <summary>Constructs an object from the arguments and owns it until the next scene change.</summary>
    public TObject CreateManagedObject<TManager, TObject>(params object?[] arguments)
        where TManager : Manager
        where TObject : ManagedObject<TManager>
    {
        var created = (TObject)
            TypeHelper.InvokeConstructor(typeof(TObject), arguments, TypeHelper.BindingFlagConstants.allConstructors);
        Register(created);
        return created;
    }

    public void RegisterManagedObject<TManager, TObject>(TObject? managedObject)
        where TManager : Manager
        where TObject : ManagedObject<TManager> => Register(managedObject);

    public void RegisterManagedBehaviour<TManager, TBehaviour>(TBehaviour? behaviour)
        where TManager : Manager
        where TBehaviour : ManagedBehaviour<TManager> => Register(behaviour);

    public void RegisterManagedDataAsset<TManager, TDataAsset>(TDataAsset? dataAsset)
        where TManager : Manager
        where TDataAsset : ManagedDataAsset<TManager> => Register(dataAsset);

    /// <summary>Disposes an owned object and forgets it.</summary>
    public void ReleaseManagedObject(IManaged managedObject)
    {
        managedObject.Dispose();
        var wasPerScene = managedObjectMap.Remove(managedObject);
        var wasPersistent = persistentManagedObjectMap.Remove(managedObject);
        if (wasPerScene && wasPersistent)
            throw new InvalidOperationException(InBothSets);
        if (!wasPerScene && !wasPersistent)
            throw new InvalidOperationException(
                $"Object is not owned by this manager. Ensure {GetType().Name}.Create/RegisterManagedObject was called"
            );
    }

    /// <summary>Keeps an owned object across scene changes, until the manager is shut down.</summary>
    public void PersistManagedObject(IManaged managedObject)
    {
        var wasPerScene = managedObjectMap.Remove(managedObject);
        var wasPersistent = !persistentManagedObjectMap.Add(managedObject);
        if (wasPerScene && wasPersistent)
            throw new InvalidOperationException(InBothSets);
        if (!wasPerScene && !wasPersistent)
            throw new InvalidOperationException(
                "Managed object cannot be found. Ensure that it is created with CreateManaged*Object()?"
            );
    }

    /// <summary>A new list of the owned objects of a type, the per-scene ones first.</summary>
    public List<TManaged> GetManagedObjects<TManaged>() => [.. AllManaged.OfType<TManaged>()];

    public void ForEachManaged(Action<IManaged> callback)
    {
        foreach (var managed in AllManaged)
            callback(managed);
    }

    private void Register<TManager>(IManaged<TManager>? managed)
        where TManager : Manager
    {
        if (!managed.IsAlive())
            return;

        managedObjectMap.Add(managed);
        managed.OnInitialise((TManager)this);
    }
}
