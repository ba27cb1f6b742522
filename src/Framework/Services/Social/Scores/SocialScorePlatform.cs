/*
 * Forwards the platform's operations to a wrapped engine platform, which is fetched once while the
 * base constructor runs. Most calls pass their arguments straight through. Where the two sides use
 * different user types, Authenticate unwraps the user and CastLoadedUsers wraps the loaded
 * profiles. Subclasses supply the engine platform and that conversion. QueryPlayerHighScore is
 * built on the forwarded calls and looks up one player's score on one board.
 */
using Tessark.Platform.Online;

namespace Tessark.Social;

/// <summary>The base of a social platform that wraps one of the engine's score platforms.</summary>
public abstract class SocialScorePlatform : SocialPlatform
{
    public IScorePlatform EngineDerivedSocialPlatform { get; private set; } = Later<IScorePlatform>();

    /// <summary>
    /// The user must be a TessarkScorePlatformLocalUser, as the engine platform knows only its own
    /// user object. Another kind fails the cast with an InvalidCastException before anything is
    /// sent.
    /// </summary>
    public override void Authenticate(ITessarkLocalUser user, Action<bool> callback) =>
        EngineDerivedSocialPlatform.Authenticate(
            ((TessarkScorePlatformLocalUser)user).EngineDerivedLocalUser,
            callback
        );

    /// <summary>Loads the friends of the engine platform's own local user, whoever is given.</summary>
    public override void LoadFriends(ITessarkLocalUser user, Action<bool> callback) =>
        EngineDerivedSocialPlatform.LoadFriends(EngineDerivedSocialPlatform.LocalUser, callback);

    public override Achievement CreateAchievement() => EngineDerivedSocialPlatform.CreateAchievement();

    public override Leaderboard CreateLeaderboard() => EngineDerivedSocialPlatform.CreateLeaderboard();

    public override bool GetLoading(Leaderboard board) => EngineDerivedSocialPlatform.IsLoading(board);

    public override void LoadAchievementDescriptions(Action<AchievementDescription[]> callback) =>
        EngineDerivedSocialPlatform.LoadAchievementDescriptions(callback);

    public override void LoadAchievements(Action<Achievement[]> callback) =>
        EngineDerivedSocialPlatform.LoadAchievements(callback);

    public override void LoadScores(Leaderboard board, Action<bool> callback) =>
        EngineDerivedSocialPlatform.LoadScores(board, callback);

    public override void LoadScores(string leaderboardID, Action<LeaderboardScore[]> callback) =>
        EngineDerivedSocialPlatform.LoadScores(leaderboardID, callback);

    /// <summary>
    /// The callback is handed on with the profiles, so CastLoadedUsers has to call it; otherwise
    /// the caller never hears of the result.
    /// </summary>
    public override void LoadUsers(string[] userIDs, Action<ITessarkUserProfile[]> callback) =>
        EngineDerivedSocialPlatform.LoadUsers(userIDs, profiles => CastLoadedUsers(profiles, callback));

    public override void ReportProgress(string achievementID, double progress, Action<bool> callback) =>
        EngineDerivedSocialPlatform.ReportProgress(achievementID, progress, callback);

    public override void ReportScore(long score, string board, Action<bool> callback) =>
        EngineDerivedSocialPlatform.ReportScore(score, board, callback);

    public override void ShowAchievementsUI() => EngineDerivedSocialPlatform.ShowAchievements();

    public override void ShowLeaderboardUI() => EngineDerivedSocialPlatform.ShowLeaderboards();

    /// <param name="callback">Is given the local user's score, or none if they have none on that board.</param>
    public void QueryPlayerHighScore(string board, Action<LeaderboardScore?> callback, Action? onFailed)
    {
        // Each query makes its own board, so queries that overlap do not write into each other's
        // results.
        var leaderboard = CreateLeaderboard();
        leaderboard.Id = board;
        LoadScores(
            leaderboard,
            success =>
            {
                // A player without a score is still a success: callback gets null and onFailed is
                // not run. If the load fails, only onFailed runs, and when that is null the
                // failure passes silently.
                if (success)
                    callback(leaderboard.LocalUserScore);
                else
                    onFailed?.Invoke();
            }
        );
    }

    /// <summary>
    /// Runs inside the base constructor. An override can use its class's field initialisers, but
    /// nothing that its constructor body sets.
    /// </summary>
    protected abstract IScorePlatform GetInstanceOfEngineDerivedSocialPlatform();

    protected abstract void CastLoadedUsers(IPlayerProfile[] profiles, Action<ITessarkUserProfile[]> callback);

    /// <summary>
    /// Sets the wrapped platform but not localUser, which is left to subclasses. An override must
    /// call this one, or the forwarded calls have no platform to go to.
    /// </summary>
    protected override void InitialiseSocialPlatform() =>
        EngineDerivedSocialPlatform = GetInstanceOfEngineDerivedSocialPlatform();
}
