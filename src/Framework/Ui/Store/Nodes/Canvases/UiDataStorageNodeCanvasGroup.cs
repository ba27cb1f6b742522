using static Tessark.Ui.StandaloneInputModuleExtended;

namespace Tessark.Ui;

/// <summary>A canvas group's opacity and input flags, and whether each tap fell inside it.</summary>
public class UiDataStorageNodeCanvasGroup : UiDataStorageNodeTapListener
{
    [Stored]
    public FloatValue alpha = new();

    [Stored]
    public BooleanValue interactable = new();

    [Stored]
    public BooleanValue blocksRaycasts = new();

    [Stored]
    public BooleanValue ignoreParentGroups = new();

    /// <summary>Tells panel code of every valid tap, and whether it fell inside the group.</summary>
    public event Action<bool, TouchedObjectInfo>? validUiTapAction;

    /// <summary>Asks the populator whether a tap fell inside the group; it answers through the callback.</summary>
    public event Action<TouchedObjectInfo, Action<bool>>? processValidUiTapAction;

    public override void ValidTapOnUiObjectListener(TouchedObjectInfo tap)
    {
        if (validUiTapAction is not null)
            processValidUiTapAction?.Invoke(tap, inside => validUiTapAction?.Invoke(inside, tap));
    }

    public bool CheckValidUiTapOnChild(TouchedObjectInfo tap)
    {
        var anyInside = false;
        processValidUiTapAction?.Invoke(tap, inside => anyInside |= inside);
        return anyInside;
    }
}
