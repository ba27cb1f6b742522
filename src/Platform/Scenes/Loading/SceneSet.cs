/*
 * Builds, activates and unloads scenes, and holds one scene apart that ordinary unloading leaves
 * alone. Build runs its action while the scene is not loaded, so the new objects get no hooks,
 * then marks it loaded and refreshes the roots, which runs them. Unload destroys the roots while
 * the scene still counts as loaded.
 */
namespace Tessark.Platform;

/// <summary>The scenes of one engine.</summary>
internal sealed class SceneSet
{
    private Scene? active;

    public event Action<Scene>? Arrived;

    public List<Scene> Loaded { get; } = [];

    public Scene Kept { get; } = new("Kept across loads") { IsLoaded = true };

    public IEnumerable<Scene> All => Loaded.Append(Kept);

    public Scene Active
    {
        // Reading this can make a scene: with no choice stored, it settles on the first loaded
        // scene not being unloaded, or adds an empty one.
        get => active ??= Loaded.Find(scene => scene.Unloading is null) ?? CreateEmpty("Empty");
        set => active = value.IsLoaded ? value : throw new ArgumentException($"The scene \"{value}\" is not loaded.");
    }

    public Scene CreateEmpty(string name)
    {
        var scene = new Scene(name) { IsLoaded = true };
        Loaded.Add(scene);
        return scene;
    }

    public Scene Build(string name, Action build, bool makeActive)
    {
        var scene = new Scene(name);
        Authoring.Run(scene, build);
        // A copy, because hooks that Refresh runs may add or remove roots.
        var roots = scene.Roots.ToArray();
        foreach (var root in roots)
            Authoring.Finish(root);

        scene.IsLoaded = true;
        Loaded.Add(scene);
        if (makeActive)
            active = scene;

        foreach (var root in roots)
            root.Refresh();
        Arrived?.Invoke(scene);
        return scene;
    }

    public Scene BuildAlone(string name, Action build)
    {
        UnloadLoaded();
        return Build(name, build, makeActive: true);
    }

    public void Unload(Scene scene)
    {
        // Searched afresh each time, since destroy hooks may add or move roots. A root already
        // being destroyed would ignore DestroyNow and keep the loop going.
        while (scene.Roots.FirstOrDefault(root => !root.IsBeingDestroyed) is { } root)
            root.DestroyNow();

        scene.IsLoaded = false;
        Loaded.Remove(scene);
        if (active == scene)
            active = null;
    }

    /// <summary>Unloads the newest scene first and the kept objects last, so that users go before what they use.</summary>
    public void UnloadAll()
    {
        UnloadLoaded();
        foreach (var root in Kept.Roots.ToArray())
            root.DestroyNow();
    }

    public List<Component> AllComponents() =>
        [
            .. All.SelectMany(scene => scene.Roots)
                .SelectMany(root => root.FindAllBelow<Component>(includeInactive: true)),
        ];

    private void UnloadLoaded()
    {
        while (Loaded is [.., var last])
            Unload(last);
    }
}
