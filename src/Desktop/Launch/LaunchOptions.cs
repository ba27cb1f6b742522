using LastLane.Content;

namespace LastLane.Desktop;

/// <summary>What was asked for on the command line. What was left out is chosen by the system.</summary>
public sealed record LaunchOptions(Variant Variant, string? DataFolder, Vector2? WindowSize, int? Seed, string? Locale);
