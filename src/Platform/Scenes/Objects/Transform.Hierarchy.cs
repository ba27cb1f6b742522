namespace Tessark.Platform;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];
    private Transform? parent;

    public Transform? Parent => parent;

    public Transform Root => parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among the parent's children; a place beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null || Math.Clamp(value, 0, parent.children.Count - 1) == SiblingIndex)
                return;

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.Object.Broadcast(Hook.ChildrenChanged);
        }
    }

    /// <summary>Becomes the last child of another transform, or with none a root of the same scene.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        newParent = newParent.OrNone();
        if (newParent == parent || Object.IsDestroyed)
            return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot become a descendant of itself.");

        var (oldParent, position, worldRotation, scale) = (parent, Position, Rotation, WorldScale);
        Link(newParent);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = worldRotation;
            LocalScale = Vector3.One;
            LocalScale = Divide(scale, WorldScale);
        }

        AnnounceLink(keepWorldPose);
        Object.Rehome(newParent is null ? Object.Scene : newParent.Object.Scene);
        Object.Refresh();
        Object.BroadcastBelow(Hook.ParentChanged);
        oldParent?.Object.Broadcast(Hook.ChildrenChanged);
        newParent?.Object.Broadcast(Hook.ChildrenChanged);
    }

    /// <summary>Whether this is the given transform or one of its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names joined by "/", active or not; the empty path is this transform.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            if (path.AsSpan(range) is { IsEmpty: false } name)
                found = found?.FindChild(name);
        }

        return found;
    }

    internal void Link(Transform? newParent)
    {
        parent?.children.Remove(this);
        parent = newParent;
        parent?.children.Add(this);
        Invalidate();
    }

    internal void AnnounceLink(bool keptWorldPose)
    {
        for (var i = 0; i < Object.Components.Count; i++)
            Object.Components[i].OnLinked(keptWorldPose);
    }

    private Transform? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }
}
