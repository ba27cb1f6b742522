/*
 * Sets out how the game logs a user in, loads friends, users, scores and achievements, and reports
 * progress. Loads and reports answer through a callback instead of a return value, so callers must
 * carry on from there.
 */
namespace Tessark.Platform.Online;

/// <summary>A service that keeps users, their friends, scores and achievements.</summary>
public interface IScorePlatform
{
    ILocalPlayer LocalUser { get; }

    void Authenticate(ILocalPlayer user, Action<bool> callback);

    void LoadFriends(ILocalPlayer user, Action<bool> callback);

    void LoadUsers(string[] userIds, Action<IPlayerProfile[]> callback);

    Achievement CreateAchievement();

    void LoadAchievementDescriptions(Action<AchievementDescription[]> callback);

    void LoadAchievements(Action<Achievement[]> callback);

    void ReportProgress(string achievementId, double progress, Action<bool> callback);

    Leaderboard CreateLeaderboard();

    bool IsLoading(Leaderboard board);

    /// <summary>Fills a leaderboard that has been given its id.</summary>
    void LoadScores(Leaderboard board, Action<bool> callback);

    /// <summary>
    /// Hands the scores to the callback, where the other overload fills a leaderboard and answers
    /// with a bool.
    /// </summary>
    void LoadScores(string boardId, Action<LeaderboardScore[]> callback);

    void ReportScore(long score, string boardId, Action<bool> callback);

    void ShowAchievements();

    void ShowLeaderboards();
}
