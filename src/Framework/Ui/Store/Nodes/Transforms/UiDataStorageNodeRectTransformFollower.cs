namespace Tessark.Ui;

/// <summary>Offers the screen rectangle of a transform node's first instance as a target to move towards.</summary>
public class UiDataStorageNodeRectTransformFollower : UiDataStorageNode
{
    [Stored]
    public UiDataStorageNodeTransform followedTransform = Wired<UiDataStorageNodeTransform>();

    public bool HasRectangle => followedTransform.InstanceCount > 0;

    public Rect Rectangle => followedTransform.FirstInstanceRectangle;

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        followedTransform = referenceMap.Remap(followedTransform);
    }
}
