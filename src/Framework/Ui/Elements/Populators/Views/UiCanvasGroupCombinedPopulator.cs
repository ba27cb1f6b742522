/*
 * Answers taps and copies no values. Setup subscribes to the node's tap event, AnswerTap reports
 * back through OnValidUiTap, and Shutdown unsubscribes.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Tells its node whether a tap fell inside any of several canvas groups.</summary>
public class UiCanvasGroupCombinedPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeCombinedCanvasGroup canvasGroupCombinedData = Wired<UiDataStorageNodeCombinedCanvasGroup>();

    [Stored]
    public CanvasGroup[] combinedCanvasGroup = [];

    public override UiDataStorageNode Node => canvasGroupCombinedData;

    public override void Register(UiDataStorageNode node) =>
        canvasGroupCombinedData = (UiDataStorageNodeCombinedCanvasGroup)node;

    protected override bool Setup()
    {
        // With no groups there is nothing to test a tap against, so an empty array fails the
        // set-up and disables the populator.
        if (combinedCanvasGroup.Length == 0 || !Present(canvasGroupCombinedData))
            return false;

        canvasGroupCombinedData.validTapOnUiObjectEventForPopulator += AnswerTap;
        return true;
    }

    protected override void Refresh() { }

    /// <summary>
    /// Runs only after a successful Setup, so it always has a subscription to remove.
    /// </summary>
    protected override void Shutdown() => canvasGroupCombinedData.validTapOnUiObjectEventForPopulator -= AnswerTap;

    /// <summary>
    /// One group that contains the tapped object is enough. A tap on no object is answered false.
    /// </summary>
    private void AnswerTap(StandaloneInputModuleExtended.TouchedObjectInfo tap) =>
        canvasGroupCombinedData.OnValidUiTap(
            tap.TappedObject is { } tapped
                && combinedCanvasGroup.Any(group => tapped.Transform.IsWithin(group.Transform))
        );
}
