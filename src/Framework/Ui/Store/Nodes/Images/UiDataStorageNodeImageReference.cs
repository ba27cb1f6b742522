namespace Tessark.Ui;

/// <summary>An image that loads its sprite by asset name.</summary>
public class UiDataStorageNodeImageReference : UiDataStorageNodeImage, IAsynchronousOperation<SpriteReference>
{
    [Stored]
    public StringValue imageReference = new();

    private IHandle? handle;

    public virtual string Reference
    {
        set
        {
            if (imageReference.Assigned && imageReference.Value == value)
                return;

            imageReference.Value = value;
            handle?.Cancel();
            handle = LiveManager.AssetManager.LoadAsset(value, this, null, null, false);
        }
    }

    public void Unset()
    {
        handle?.Cancel();
        Forget();
    }

    public virtual void OnComplete(SpriteReference loaded)
    {
        handle = null;
        sprite.Value = loaded.sprite;
    }

    public virtual void OnFailed(IError error) => Forget();

    public virtual void OnException(Exception exception) => Forget();

    public virtual void OnCancel() => handle = null;

    public override void OnShutdown()
    {
        handle?.Cancel();
        base.OnShutdown();
    }

    private void Forget()
    {
        handle = null;
        sprite.Unset();
        imageReference.Unset();
    }
}
