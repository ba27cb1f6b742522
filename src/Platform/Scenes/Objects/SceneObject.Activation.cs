namespace Tessark.Platform;

public sealed partial class SceneObject
{
    // Hooks re-enter, so each refresh in progress needs a list of its own.
    private static readonly Stack<List<Component>> SpareLists = [];

    /// <summary>Puts a new object, or a new clone, into the world and runs the hooks that follow.</summary>
    internal void Place(Transform? parent)
    {
        Transform.Link(parent);
        Transform.AnnounceLink(keptWorldPose: false);
        Rehome(parent is null ? Authoring.SceneForNewObjects : parent.Object.Scene);
        Refresh();
        parent?.Object.Broadcast(Hook.ChildrenChanged);
    }

    /// <summary>Joins a scene with all descendants, and its list of roots when the object has no parent.</summary>
    internal void Rehome(Scene? scene)
    {
        Scene?.RemoveRoot(this);
        if (Scene != scene)
            SetScene(scene);
        if (Transform.Parent is null)
            scene?.AddRoot(this);
    }

    /// <summary>Brings the inherited flags up to date, then runs the hooks of every component that they affect.</summary>
    internal void Refresh()
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        InheritFlags(affected);

        // Every component is decided on before any hook runs: a hook that switches its object off, or on again,
        // neither robs the others of their creation nor saves their routines.
        if (IsLive)
            affected.ForEach(static component => component.Create());
        else
            affected.ForEach(static component => component.StopAllRoutines());
        affected.ForEach(static component => component.Reconcile());

        affected.Clear();
        SpareLists.Push(affected);
    }

    internal void Broadcast(Hook hook)
    {
        for (var i = 0; i < components.Count && IsLive; i++)
            components[i].Notify(hook);
    }

    internal void BroadcastBelow(Hook hook)
    {
        Broadcast(hook);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.BroadcastBelow(hook);
    }

    private protected override void TearDown()
    {
        Refresh();
        while (DestroyNextPart()) { }

        var parent = Transform.Parent;
        Transform.DestroyWithObject();
        Transform.Link(null);
        Scene?.RemoveRoot(this);
        IsActive = false;
        parent?.Object.Broadcast(Hook.ChildrenChanged);
    }

    // One at a time and from no list made beforehand: a hook may add a part, or move a child to safety.
    private bool DestroyNextPart()
    {
        foreach (var component in components)
        {
            if (component == Transform || component.IsBeingDestroyed)
                continue;
            component.DestroyWithObject();
            return true;
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object is not { IsBeingDestroyed: false } child)
                continue;
            child.DestroyNow();
            return true;
        }

        return false;
    }

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SetScene(scene);
    }

    private void InheritFlags(List<Component> affected)
    {
        var parent = Transform.Parent?.Object;
        var active = switchedOn && !IsDestroyed && (parent?.IsActive ?? true);
        var live = active && !IsBeingDestroyed && (parent?.IsLive ?? Scene is { IsLoaded: true });
        if (active == IsActive && live == IsLive)
            return;

        if (live != IsLive)
            affected.AddRange(components);
        (IsActive, IsLive) = (active, live);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.InheritFlags(affected);
    }
}
