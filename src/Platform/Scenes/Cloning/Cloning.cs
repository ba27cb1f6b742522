namespace Tessark.Platform;

/// <summary>
/// Clones objects with their descendants. Stored references into the subtree point into the clone, and all others are
/// shared. The clone's creation and enable hooks run inside the call, once it stands in its place.
/// </summary>
public static class Cloning
{
    /// <summary>A clone with the same local pose under a parent, or with the same world pose under none.</summary>
    public static SceneObject Clone(this SceneObject source, Transform? parent = null) =>
        source.Transform.Clone(parent).Object;

    public static SceneObject Clone(
        this SceneObject source,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    ) => source.Transform.Clone(position, rotation, parent).Object;

    /// <summary>Clones a component's object and answers the matching component of the clone.</summary>
    public static T Clone<T>(this T source, Transform? parent = null)
        where T : Component =>
        parent is null && source.Transform.Parent is not null
            ? source.Clone(source.Transform.Position, source.Transform.Rotation)
            : Clone(source, parent, pose: null);

    public static T Clone<T>(this T source, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Clone(source, parent, (position, rotation));

    /// <summary>A new data object with the same stored fields.</summary>
    public static T Copy<T>(this T source)
        where T : DataObject => (T)Cloner.Copy(source);

    private static T Clone<T>(T source, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
        where T : Component
    {
        var cloner = new Cloner();
        var root = cloner.CopyTree(source.Object);
        parent = parent.OrNone();
        if (pose is { } world)
        {
            root.Transform.Link(parent);
            root.Transform.Position = world.Position;
            root.Transform.Rotation = world.Rotation;
            root.Transform.AnnounceLink(keptWorldPose: true);
        }

        root.Place(parent);
        return cloner.CopyOf(source);
    }
}
