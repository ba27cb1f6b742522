namespace Tessark.Platform;

/// <summary>Where files go: those that are kept, those that may vanish, and those shipped with the game.</summary>
public sealed record HostFolders(string Persistent, string Temporary, string Streaming);
