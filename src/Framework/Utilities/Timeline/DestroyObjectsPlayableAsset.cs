/*
 * Resolves the stored references through the director and passes them to a new
 * DestroyObjectsPlayable.
 */
namespace Tessark.Timeline;

/// <summary>A timeline clip that destroys scene objects.</summary>
public class DestroyObjectsPlayableAsset : ClipAsset
{
    [Stored]
    public List<ObjectRef> objectsToDestroy = [];

    /// <summary>
    /// The behaviour empties its array after playing; it gets a new one here, so this list keeps
    /// its entries.
    /// </summary>
    public override ClipBehaviour CreateBehaviour(TimelineDirector director) =>
        new DestroyObjectsPlayable
        {
            objectsToDestroy = [.. objectsToDestroy.Select(entry => director.Resolve(entry.objectReference))],
        };

    public record struct ObjectRef(SceneReference<SceneObject> objectReference);
}
