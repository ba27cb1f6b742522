namespace Tessark.Platform;

/// <summary>Builds objects that belong to no scene, get no hooks and exist to be cloned.</summary>
public static class Prototype
{
    public static SceneObject Build(string name, Action<SceneObject> design) =>
        Build(() =>
        {
            var root = new SceneObject(name);
            design(root);
            return root;
        });

    /// <summary>Builds a prototype whose root the caller makes.</summary>
    public static SceneObject Build(Func<SceneObject> make)
    {
        var root = Later<SceneObject>();
        Authoring.Run(null, () => root = make());
        Authoring.Finish(root);
        return root;
    }
}
