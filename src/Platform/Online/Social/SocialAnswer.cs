namespace Tessark.Platform.Online;

/// <summary>What a social network answered.</summary>
public sealed record SocialAnswer
{
    public string? Error { get; init; }

    public bool Cancelled { get; init; }

    /// <summary>Each value is a plain one, a list of values or another such map.</summary>
    public IReadOnlyDictionary<string, object> Fields { get; init; } = new Dictionary<string, object>();

    public Texture? Texture { get; init; }

    public bool IsValid => string.IsNullOrEmpty(Error) && !Cancelled;
}
