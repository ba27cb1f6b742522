namespace Tessark.Platform;

/// <summary>A hold on all input. A press that began under it never shows to anyone else, not even its release.</summary>
public sealed class InputCapture : IDisposable
{
    private readonly InputFeed feed;

    internal InputCapture(InputFeed feed) => this.feed = feed;

    /// <summary>The input that the holder alone sees.</summary>
    public InputState State { get; } = new();

    public void Dispose() => feed.Release(this);
}
