/*
 * Polls its node on each update, as it uses no observers, and hands the node's rectangle to the
 * follower component.
 */
namespace Tessark.Ui;

/// <summary>Gives a follower the rectangle of another element, and stops it while there is none.</summary>
public class UiRectTransformFollowerPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeRectTransformFollower followerData = Wired<UiDataStorageNodeRectTransformFollower>();

    [Stored]
    public RectTransformFollower follower = Wired<RectTransformFollower>();

    public override UiDataStorageNode Node => followerData;

    public override void Register(UiDataStorageNode node) =>
        followerData = (UiDataStorageNodeRectTransformFollower)node;

    protected override bool Setup() => Present(followerData, follower);

    protected override void Refresh()
    {
        follower.Enabled = followerData.HasRectangle;
        // The rectangle is read only while the node has one. Otherwise the follower is disabled
        // and keeps the last one it was given.
        if (follower.Enabled)
            follower.rectangle = followerData.Rectangle;
    }
}
