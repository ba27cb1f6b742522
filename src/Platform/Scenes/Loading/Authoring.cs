namespace Tessark.Platform;

/// <summary>While a scene or a prototype is being built, new objects go into it and get no hooks.</summary>
internal static class Authoring
{
    private static Scene? target;

    public static bool IsUnderWay { get; private set; }

    public static Scene? SceneForNewObjects => IsUnderWay ? target : Scenes.Active;

    /// <summary>Builds into a scene that is not loaded yet, or with none into no scene at all.</summary>
    public static void Run(Scene? scene, Action build)
    {
        var outer = (IsUnderWay, target);
        (IsUnderWay, target) = (true, scene);
        try
        {
            build();
        }
        finally
        {
            (IsUnderWay, target) = outer;
        }
    }

    public static void Finish(SceneObject root) =>
        root.FindAllBelow<IStorageHooks>(includeInactive: true).ForEach(component => component.OnAfterRead());
}
