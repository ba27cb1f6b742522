namespace Tessark.Ui;

/// <summary>A prototype that is loaded by asset name. A name that failed is not tried again.</summary>
public class UiDataStorageNodePrototypeReference : UiDataStorageNodePrototype, IAsynchronousOperation<SceneObject>
{
    [Stored]
    public StringValue prototypeReference = new();

    private IHandle? handle;

    public event Action<SceneObject>? onLoaded;

    public virtual string Reference
    {
        set
        {
            if (prototypeReference.Assigned && prototypeReference.Value == value)
                return;

            prototypeReference.Value = value;
            handle?.Cancel();
            handle = LiveManager.AssetManager.LoadAsset(value, this, null, null, false);
        }
    }

    public virtual void OnComplete(SceneObject loaded)
    {
        handle = null;
        prototype.Value = loaded;
        onLoaded?.Invoke(loaded);
    }

    public virtual void OnFailed(IError error)
    {
        error.Log();
        Forget();
    }

    public virtual void OnException(Exception exception) => Forget();

    public virtual void OnCancel() => handle = null;

    public override void OnShutdown()
    {
        onLoaded = null;
        handle?.Cancel();
        base.OnShutdown();
    }

    private void Forget()
    {
        handle = null;
        prototype.Unset();
    }
}
