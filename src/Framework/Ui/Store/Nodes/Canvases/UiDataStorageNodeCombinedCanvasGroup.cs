using static Tessark.Ui.StandaloneInputModuleExtended;

namespace Tessark.Ui;

/// <summary>Tells taps inside any of several canvas groups from taps outside all of them.</summary>
public class UiDataStorageNodeCombinedCanvasGroup : UiDataStorageNodeTapListener
{
    public event Action? onCanvasGroupCombinedClicked;

    public event Action? onOutsideCanvasGroupClicked;

    /// <summary>Hands each valid tap to the populator, which answers through <see cref="OnValidUiTap"/>.</summary>
    public event Action<TouchedObjectInfo>? validTapOnUiObjectEventForPopulator;

    public override void ValidTapOnUiObjectListener(TouchedObjectInfo tap) =>
        validTapOnUiObjectEventForPopulator?.Invoke(tap);

    public void OnValidUiTap(bool hasTouchedCurrentGroup) =>
        (hasTouchedCurrentGroup ? onCanvasGroupCombinedClicked : onOutsideCanvasGroupClicked)?.Invoke();
}
