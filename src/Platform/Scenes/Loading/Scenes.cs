namespace Tessark.Platform;

/// <summary>Loads and unloads the catalogue's scenes. No load or unload completes inside the call that asks for it.</summary>
public static class Scenes
{
    /// <summary>Raised when a scene has arrived, after its creation and enable hooks.</summary>
    public static event Action<Scene>? Arrived
    {
        add => Set.Arrived += value;
        remove => Set.Arrived -= value;
    }

    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    /// <summary>The scene in which new objects are made.</summary>
    public static Scene Active
    {
        get => Set.Active;
        set => Set.Active = value;
    }

    private static SceneSet Set => Engine.Current.Scenes;

    /// <summary>The first loaded scene of a name that is not on its way out.</summary>
    public static Scene? Find(string name) => Set.Loaded.Find(scene => scene.Name == name && scene.Unloading is null);

    /// <summary>The first match in any scene, among the objects kept across loads too.</summary>
    public static T? FindAnywhere<T>(bool includeInactive = false)
        where T : class =>
        Set.All.Select(scene => scene.Find<T>(includeInactive)).FirstOrDefault(found => found is not null);

    /// <summary>Every match in any scene, among the objects kept across loads too.</summary>
    public static IEnumerable<T> FindAllAnywhere<T>(bool includeInactive = false)
        where T : class =>
        Set.All.SelectMany(scene => scene.Roots).SelectMany(root => root.FindAllBelow<T>(includeInactive));

    public static Scene CreateEmpty(string name) => Set.CreateEmpty(name);

    /// <summary>Starts loading a scene beside the others; none when the catalogue has no such scene.</summary>
    public static SceneLoad? Load(string name) => StartLoad(name, build => Set.Build(name, build, makeActive: false));

    /// <summary>Starts loading a scene in place of all the others; none when the catalogue has no such scene.</summary>
    public static SceneLoad? LoadAlone(string name) => StartLoad(name, build => Set.BuildAlone(name, build));

    /// <summary>Starts unloading a scene; none when no scene of that name is loaded.</summary>
    public static Operation? Unload(string name) => Find(name) is { } scene ? Unload(scene) : null;

    public static Operation Unload(Scene scene) => scene.Unloading ??= Operation.Deferred(() => Set.Unload(scene));

    /// <summary>Takes a root object out of its scene, so that no unloading destroys it.</summary>
    public static void KeepAcrossLoads(SceneObject root) => Set.Kept.Adopt(root);

    private static SceneLoad? StartLoad(string name, Func<Action, Scene> arrive)
    {
        if (Engine.Current.Catalogue.FindScene(name) is { } build)
            return new SceneLoad(() => arrive(build));

        Log.Warning($"There is no scene \"{name}\".");
        return null;
    }
}
