namespace Tessark.Platform;

/// <summary>How a clip, which belongs to no scene, names something in one: by an entry of its director's bindings.</summary>
public readonly record struct SceneReference<T>(string? Name)
    where T : EngineObject;
