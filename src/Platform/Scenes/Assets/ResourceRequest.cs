namespace Tessark.Platform;

/// <summary>A load of one resource that completes in a later frame.</summary>
public sealed class ResourceRequest : Operation
{
    internal ResourceRequest(Func<EngineObject?> load) => CompleteLater(() => Result = load());

    /// <summary>The resource once the request is done, or none when it is missing.</summary>
    public EngineObject? Result { get; private set; }
}
