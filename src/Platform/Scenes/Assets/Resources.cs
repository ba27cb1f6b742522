namespace Tessark.Platform;

/// <summary>The catalogue's resources by path, ignoring case. Each is built on first use and then shared.</summary>
public static class Resources
{
    private static readonly EngineLocal<Dictionary<string, WeakReference<EngineObject>>> Built = new(() =>
        new(StringComparer.OrdinalIgnoreCase)
    );

    private static readonly EngineLocal<HashSet<EngineObject>> Held = new(() => []);

    public static T? Load<T>(string path)
        where T : class => Load(path, typeof(T)) as T;

    /// <summary>The resource at a path, or the component of that type on it; none when either is missing.</summary>
    public static EngineObject? Load(string path, Type type) =>
        Find(path) switch
        {
            var resource when type.IsInstanceOfType(resource) => resource,
            SceneObject prototype => prototype.Get(type),
            _ => null,
        };

    /// <summary>Every resource of a type in a folder and below it.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class
    {
        var prefix = folder == "" ? "" : folder.TrimEnd('/') + "/";
        var paths = Engine.Current.Catalogue.ResourcePaths;
        return
        [
            .. paths
                .Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .Select(Load<T>)
                .OfType<T>(),
        ];
    }

    public static ResourceRequest Request<T>(string path)
        where T : class => Request(path, typeof(T));

    /// <summary>Loads in a later frame, also what is already there or missing.</summary>
    public static ResourceRequest Request(string path, Type type) => new(() => Load(path, type));

    /// <summary>Destroys an asset; the next load of its path builds a fresh one.</summary>
    public static void Unload(EngineObject? resource)
    {
        if (resource is null)
            return;

        Held.Value.Remove(resource);
        resource.DestroyNow();
    }

    /// <summary>Lets go of every resource, so that only those still referred to stay in memory.</summary>
    public static Operation ReleaseUnused() => Operation.Deferred(Held.Value.Clear);

    private static EngineObject? Find(string path)
    {
        if (
            !Built.Value.TryGetValue(path, out var known)
            || !known.TryGetTarget(out var resource)
            || resource.IsDestroyed
        )
        {
            if (Engine.Current.Catalogue.FindResource(path) is not { } build)
                return null;

            resource = build();
            if (resource.Name == "")
                resource.Name = Path.GetFileName(path);
            Built.Value[path] = new WeakReference<EngineObject>(resource);
            Held.Value.RemoveWhere(held => held.IsDestroyed);
        }

        Held.Value.Add(resource);
        return resource;
    }
}
