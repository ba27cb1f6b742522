namespace Tessark.Platform;

/// <summary>A load of one resource that completes in a later frame.</summary>
public sealed class ResourceRequest : Operation
{
    internal ResourceRequest(string path, Type type) => CompleteLater(() => Result = Resources.Load(path, type));

    /// <summary>The resource once the request is done, or none when it is missing.</summary>
    public EngineObject? Result { get; private set; }
}
