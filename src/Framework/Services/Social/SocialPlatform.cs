/*
 * Defines what a social service offers and holds its one local user. Constructing a platform also
 * starts it, since the constructor calls InitialiseSocialPlatform. Subclasses are expected to set
 * localUser, which LocalUser then hands out. Operations that take a callback report their result
 * through it rather than by a return value.
 */
using Tessark.Platform.Online;

namespace Tessark.Social;

/// <summary>A social service: its users and, if it keeps them, their scores and achievements.</summary>
public abstract class SocialPlatform
{
    /// <summary>
    /// This initialiser runs before the constructor body, so it cannot overwrite a user set by
    /// InitialiseSocialPlatform.
    /// </summary>
    protected ITessarkLocalUser localUser = Later<ITessarkLocalUser>();

    protected SocialPlatform() => InitialiseSocialPlatform();

    public ITessarkLocalUser LocalUser => localUser;

    /// <summary>
    /// When false, the score and achievement members may throw, as they do in
    /// FacebookSocialPlatform.
    /// </summary>
    public abstract bool HasScoreImplementation { get; }

    public abstract bool CanPubliclyPost { get; }

    public abstract void Authenticate(ITessarkLocalUser user, Action<bool> callback);

    public abstract Achievement CreateAchievement();

    public abstract Leaderboard CreateLeaderboard();

    public abstract bool GetLoading(Leaderboard board);

    public abstract void LoadAchievementDescriptions(Action<AchievementDescription[]> callback);

    public abstract void LoadAchievements(Action<Achievement[]> callback);

    public abstract void LoadFriends(ITessarkLocalUser user, Action<bool> callback);

    public abstract void LoadScores(Leaderboard board, Action<bool> callback);

    public abstract void LoadScores(string leaderboardID, Action<LeaderboardScore[]> callback);

    public abstract void LoadUsers(string[] userIDs, Action<ITessarkUserProfile[]> callback);

    public abstract void ReportProgress(string achievementID, double progress, Action<bool> callback);

    public abstract void ReportScore(long score, string board, Action<bool> callback);

    public abstract void ShowAchievementsUI();

    public abstract void ShowLeaderboardUI();

    /// <summary>Runs once, before the body of a subclass's constructor.</summary>
    protected abstract void InitialiseSocialPlatform();
}
