/*
 * Fills every member of the score platform's interface with a throw, so no callback given here is
 * ever run and no value is ever returned. The local user is refused as well, so even reading that
 * property throws.
 */
using Tessark.Platform.Online;

namespace Tessark.Social;

/// <summary>The social network in the shape of a score platform. It has no such side, so every operation is refused.</summary>
public class FacebookEngineDerivedSocialPlatform : IScorePlatform
{
    public ILocalPlayer LocalUser => throw Refusal;

    /// <summary>
    /// Builds a new exception at each read, so no two throws share one object. Its type differs
    /// from the NotSupportedException that FacebookSocialPlatform throws for scores, and a catch of
    /// one does not catch the other.
    /// </summary>
    private static NotImplementedException Refusal => new();

    public void Authenticate(ILocalPlayer user, Action<bool> callback) => throw Refusal;

    public void LoadFriends(ILocalPlayer user, Action<bool> callback) => throw Refusal;

    public void LoadUsers(string[] userIds, Action<IPlayerProfile[]> callback) => throw Refusal;

    public Achievement CreateAchievement() => throw Refusal;

    public void LoadAchievementDescriptions(Action<AchievementDescription[]> callback) => throw Refusal;

    public void LoadAchievements(Action<Achievement[]> callback) => throw Refusal;

    public void ReportProgress(string achievementId, double progress, Action<bool> callback) => throw Refusal;

    public Leaderboard CreateLeaderboard() => throw Refusal;

    public bool IsLoading(Leaderboard board) => throw Refusal;

    public void LoadScores(Leaderboard board, Action<bool> callback) => throw Refusal;

    public void LoadScores(string boardId, Action<LeaderboardScore[]> callback) => throw Refusal;

    public void ReportScore(long score, string boardId, Action<bool> callback) => throw Refusal;

    public void ShowAchievements() => throw Refusal;

    public void ShowLeaderboards() => throw Refusal;
}
