namespace Tessark.Platform;

/// <summary>Something was used before the set-up that gives it a value.</summary>
public sealed class UnassignedReferenceException(string message) : InvalidOperationException(message);
