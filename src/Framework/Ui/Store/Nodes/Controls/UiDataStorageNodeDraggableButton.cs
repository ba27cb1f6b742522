using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A button that also reports being dragged.</summary>
public class UiDataStorageNodeDraggableButton : UiDataStorageNodeButton
{
    public event Action<PointerEvent>? dragAction;

    public virtual void OnDrag(PointerEvent data) => dragAction?.Invoke(data);
}
