namespace LastLane.Desktop;

/// <summary>A reason why the game cannot start, in one line that its player can act on.</summary>
public sealed class LaunchException(string message) : Exception(message);
