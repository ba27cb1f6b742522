namespace Tessark.Platform;

/// <summary>Maps the names of scenes and the paths of resources to the code that builds them.</summary>
public sealed class Catalogue
{
    private readonly OrderedDictionary<string, Action> scenes = [];
    private readonly Dictionary<string, Func<EngineObject>> resources = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> layers = [];

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<string> SceneNames => scenes.Keys;

    public IEnumerable<string> ResourcePaths => resources.Keys;

    /// <summary>Adds or replaces a scene. Every object that the action makes without a parent is one of its roots.</summary>
    public Catalogue AddScene(string name, Action build)
    {
        scenes[name] = build;
        return this;
    }

    /// <summary>Adds or replaces a resource: an asset, or the root of a prototype. Unloading destroys what was built.</summary>
    public Catalogue AddResource(string path, Func<EngineObject> build)
    {
        resources[path] = build;
        return this;
    }

    /// <summary>Sets a layer aside for code that must not share one by accident.</summary>
    public Catalogue AddLayer(string name)
    {
        layers.Add(name);
        return this;
    }

    /// <summary>The layer of a name, if it has been set aside.</summary>
    public Layer? FindLayer(string name) => layers.Contains(name) ? Layer.Named(name) : null;

    internal Action? FindScene(string name) => scenes.GetValueOrDefault(name);

    internal Func<EngineObject>? FindResource(string path) => resources.GetValueOrDefault(path);
}
