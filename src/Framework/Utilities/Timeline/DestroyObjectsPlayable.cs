using Tessark.Hierarchy;

namespace Tessark.Timeline;

/// <summary>Destroys some objects as its clip begins, and frees the memory that nothing uses.</summary>
public class DestroyObjectsPlayable : ClipBehaviour
{
    public SceneObject?[] objectsToDestroy = [];

    public override void OnPlay()
    {
        foreach (var target in objectsToDestroy)
            HierarchyHelper.Destroy(target);
        Array.Clear(objectsToDestroy);

        Resources.ReleaseUnused();
        GC.Collect();
    }
}
