namespace Tessark.Platform;

/// <summary>Something was used before the set-up that gives it a value.</summary>
public sealed class ReferenceUnassignedException(string message) : InvalidOperationException(message);
