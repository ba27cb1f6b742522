namespace LastLane.Content;

/// <summary>A panel's layout breaks a rule without which it would not work.</summary>
public sealed class PanelFault(string panel, string element, string rule)
    : InvalidOperationException($"Panel \"{panel}\", {element}: {rule}.");
