namespace Tessark.Platform;

/// <summary>The running application: its name for people, its identifier for systems, its version and its folder.</summary>
public sealed record InstalledApp(string ProductName, string Identifier, string Version, string Folder);
