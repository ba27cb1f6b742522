namespace Tessark.Platform.Online;

/// <summary>A table of scores, which its platform fills.</summary>
public sealed class Leaderboard
{
    public string Id { get; set; } = "";

    public LeaderboardScore? LocalUserScore { get; set; }
}
