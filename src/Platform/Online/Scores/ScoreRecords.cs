namespace Tessark.Platform.Online;

/// <summary>How far the local user has got with an achievement.</summary>
public sealed record Achievement(string Id = "", double Progress = 0);

/// <summary>An achievement as users are told of it.</summary>
public sealed record AchievementDescription(string Id, string Title);

/// <summary>One user's entry on a leaderboard.</summary>
public sealed record LeaderboardScore(string UserId, long Value);
