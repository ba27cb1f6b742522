namespace Tessark.Platform;

/// <summary>A component or an asset that the code cannot do without is not there.</summary>
public sealed class ComponentMissingException(string message) : InvalidOperationException(message);
