namespace Tessark.Platform;

/// <summary>A named, ordered set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built and again once it has been unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal Operation? Unloading { get; set; }

    /// <summary>Takes a root object over from another scene.</summary>
    public void Adopt(SceneObject root)
    {
        if (root.Transform.Parent is not null)
            throw new ArgumentException(
                $"\"{root.Name}\" has a parent, so it cannot change scene alone.",
                nameof(root)
            );

        root.Rehome(this);
        root.Refresh();
    }

    /// <summary>The first match among the roots and their descendants.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class =>
        roots
            .Where(root => includeInactive || root.SwitchedOn)
            .Select(root => root.FindBelow<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public override string ToString() => Name;

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);
}
