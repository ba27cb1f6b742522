namespace Tessark.Platform;

/// <summary>
/// An asset of stored fields, with hooks. It is made through the factories here, on any thread, and lives for as
/// long as something refers to it.
/// </summary>
public abstract class DataObject : Asset, IStorageHooks
{
    public static T Create<T>()
        where T : DataObject => (T)Create(typeof(T));

    /// <summary>Makes an object of a class and runs its enable hook.</summary>
    public static DataObject Create(Type type)
    {
        var data = (DataObject)Cloner.Construct(type);
        data.Enable();
        return data;
    }

    /// <summary>Makes an object as if it had been read: designer values, the after-read hook, the enable hook.</summary>
    public static T Author<T>(Action<T>? design = null)
        where T : DataObject
    {
        var data = (T)Cloner.Construct(typeof(T));
        design?.Invoke(data);
        data.OnAfterRead();
        data.Enable();
        return data;
    }

    public virtual void OnBeforeWrite() { }

    public virtual void OnAfterRead() { }

    internal void Enable()
    {
        try
        {
            OnEnabled();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected virtual void OnEnabled() { }

    /// <summary>Runs when the object is destroyed or unloaded, before <see cref="Asset.OnDestroyed"/>.</summary>
    protected virtual void OnDisabled() { }

    private protected override void TearDown()
    {
        Log.Guard(OnDisabled);
        base.TearDown();
    }
}
