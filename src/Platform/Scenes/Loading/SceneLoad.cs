namespace Tessark.Platform;

/// <summary>A load of one scene that completes in a later frame.</summary>
public sealed class SceneLoad : Operation
{
    internal SceneLoad(Func<Scene> build) => CompleteLater(() => Scene = build());

    /// <summary>The scene once the load is done, or none when building it failed.</summary>
    public Scene? Scene { get; private set; }
}
