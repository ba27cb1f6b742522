/*
 * Does two separate jobs for one canvas group. Each update copies four values from the node to the
 * group, with the group's own settings as fallbacks. Taps come through an action on the node,
 * subscribed in Setup and dropped in Shutdown, and are answered by walking up the hierarchy from
 * the tapped object.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Drives a canvas group, and tells its node whether a tap fell inside it.</summary>
public class UiCanvasGroupPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeCanvasGroup canvasGroupData = Wired<UiDataStorageNodeCanvasGroup>();

    /// <summary>When off, a tap on anything below this object counts for no group from here upwards.</summary>
    [Stored]
    public bool allowTouchTraverse = true;

    [Stored]
    public CanvasGroup canvasGroup = Wired<CanvasGroup>();

    private FloatValue alphaValue = Later<FloatValue>();
    private BooleanValue interactableValue = Later<BooleanValue>();
    private BooleanValue blocksRaycastsValue = Later<BooleanValue>();
    private BooleanValue ignoreParentGroupsValue = Later<BooleanValue>();

    public override UiDataStorageNode Node => canvasGroupData;

    public override void Register(UiDataStorageNode node) => canvasGroupData = (UiDataStorageNodeCanvasGroup)node;

    protected override bool Setup()
    {
        if (!Present(canvasGroup, canvasGroupData))
            return false;

        alphaValue = new(canvasGroupData.alpha, canvasGroup.Alpha);
        interactableValue = new(canvasGroupData.interactable, canvasGroup.Interactable);
        blocksRaycastsValue = new(canvasGroupData.blocksRaycasts, canvasGroup.BlocksRaycasts);
        ignoreParentGroupsValue = new(canvasGroupData.ignoreParentGroups, canvasGroup.IgnoresParentGroups);
        // Subscribed last, once the parts are known to be present, because a failed Setup is never
        // followed by Shutdown.
        canvasGroupData.processValidUiTapAction += AnswerTap;
        return true;
    }

    protected override void Refresh()
    {
        canvasGroup.Alpha = alphaValue.Value;
        canvasGroup.Interactable = interactableValue.Value;
        canvasGroup.BlocksRaycasts = blocksRaycastsValue.Value;
        canvasGroup.IgnoresParentGroups = ignoreParentGroupsValue.Value;
    }

    protected override void Shutdown() => canvasGroupData.processValidUiTapAction -= AnswerTap;

    /// <summary>
    /// The answer goes back through the callback, and is given for each tap, false included.
    /// </summary>
    private void AnswerTap(StandaloneInputModuleExtended.TouchedObjectInfo tap, Action<bool> answer) =>
        answer(Contains(tap.TappedObject));

    /// <summary>
    /// Walks up from the tapped object's parent to this one. With Group above Panel above Button, a
    /// tap on Button passes Panel, reaches Group and gives true; if Panel carries a populator with
    /// allowTouchTraverse off, the walk stops there with false. A null object gives false.
    /// </summary>
    private bool Contains(SceneObject? tapped)
    {
        // A direct hit counts whatever allowTouchTraverse says, here or on any ancestor.
        if (tapped == Object)
            return true;
        for (var above = tapped?.Transform.Parent; above is not null; above = above.Parent)
        {
            // Tested before the comparison with this object, so a populator with the flag off also
            // refuses taps on its own descendants.
            if (above.Get<UiCanvasGroupPopulator>() is { allowTouchTraverse: false })
                return false;
            if (above == Transform)
                return true;
        }
        return false;
    }
}
