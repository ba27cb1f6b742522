namespace Tessark.Platform;

/// <summary>A text to share, with either a link or some files.</summary>
public sealed record ShareRequest(string Subject, string Body)
{
    /// <summary>The title over the list of applications; with none, the system may skip the list.</summary>
    public string? ChooserTitle { get; init; }

    public string? Link { get; init; }

    public IReadOnlyList<string> Files { get; init; } = [];
}
