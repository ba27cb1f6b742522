namespace Tessark.Platform.Ui;

/// <summary>The base of components that live on a rectangle of the interface.</summary>
public abstract class UiComponent : Component, IUiObserver
{
    private RectTransform? rectTransform;

    public RectTransform RectTransform => rectTransform ??= Object.Rect();

    /// <summary>The nearest enabled canvas on this object or above it.</summary>
    public Canvas? Canvas => Canvas.Around(Transform);

    void IUiObserver.OnUiChanged(UiChange change)
    {
        switch (change)
        {
            case UiChange.Size:
                OnSizeChanged();
                break;
            case UiChange.Canvas:
                OnCanvasChanged();
                break;
            case UiChange.Groups:
                OnGroupsChanged();
                break;
        }
    }

    protected virtual void OnSizeChanged() { }

    protected virtual void OnCanvasChanged() { }

    protected virtual void OnGroupsChanged() { }

    /// <summary>Stores a value and says whether it differs: bound components are rewritten every frame.</summary>
    protected static bool Store<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        return true;
    }

    protected void StoreForLayout<T>(ref T stored, T value)
    {
        if (Store(ref stored, value))
            MarkLayoutDirty();
    }

    public void MarkLayoutDirty()
    {
        if (IsRunning)
            Layout.MarkDirty(RectTransform);
    }
}
