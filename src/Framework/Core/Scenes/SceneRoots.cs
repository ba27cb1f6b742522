namespace Tessark;

/// <summary>Puts top-level objects into an engine scene, for both kinds of scene handle.</summary>
internal static class SceneRoots
{
    public const string DefaultName = "Game Object";

    public static void TakeRoots(this Scene scene, SceneObject[] worldObjects)
    {
        foreach (var worldObject in worldObjects)
            scene.Adopt(worldObject);
    }

    public static SceneObject CreateRoot(this Scene scene, string name)
    {
        var created = new SceneObject(name);
        scene.Adopt(created);
        return created;
    }
}
