/*
 * Connects the social network's SDK to the platform model. The base constructor calls
 * InitialiseSocialPlatform, which makes the local user and starts the SDK if it is not yet
 * running. The user's id and name are requested from "/me" at any of three points: at creation if
 * already logged in, when the SDK has started, and after a login. Friends are loaded by the user
 * object itself, and the score members throw.
 */
using Tessark.Platform.Online;

namespace Tessark.Social;

/// <summary>The social network as a platform: login, the user's details and friends. It keeps no scores.</summary>
public class FacebookSocialPlatform : SocialPlatform, IDebugLogType
{
    private static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    /// <summary>
    /// Callers can test this before they use the score and achievement members, which throw here.
    /// </summary>
    public override bool HasScoreImplementation => false;

    public override bool CanPubliclyPost => true;

    /// <summary>
    /// Hides the base property to give the narrower type. The cast holds because
    /// InitialiseSocialPlatform stores a FacebookLocalUser.
    /// </summary>
    public new FacebookLocalUser LocalUser => (FacebookLocalUser)localUser;

    public string? AccessToken => Sdk.AccessToken;

    private static ISocialNetwork Sdk => OnlineServices.Current.SocialNetwork;

    /// <summary>Answers as soon as the user is logged in; their details arrive afterwards.</summary>
    public override void Authenticate(ITessarkLocalUser user, Action<bool> callback)
    {
        // Before the SDK has started, no login is tried and the callback gets false at once,
        // within this call.
        if (Sdk.IsInitialised)
            Sdk.LogIn(ReadPermissions, OnAnswer);
        else
            callback(false);

        void OnAnswer(SocialAnswer? answer)
        {
            var isValid = answer is { IsValid: true };
            // The request is only started here, so the callback may run while the id and name
            // still have their earlier values.
            if (isValid)
                RequestUserDetails();
            callback(isValid);
        }
    }

    /// <summary>
    /// The user does the loading, the reverse of Authenticate, where the user calls the platform. A
    /// user whose LoadFriends called back here would recurse without end.
    /// </summary>
    public override void LoadFriends(ITessarkLocalUser user, Action<bool> callback) => user.LoadFriends(callback);

    public override Achievement CreateAchievement() => throw new NotSupportedException();

    public override Leaderboard CreateLeaderboard() => throw new NotSupportedException();

    public override bool GetLoading(Leaderboard board) => throw new NotSupportedException();

    public override void LoadAchievementDescriptions(Action<AchievementDescription[]> callback) =>
        throw new NotSupportedException();

    public override void LoadAchievements(Action<Achievement[]> callback) => throw new NotSupportedException();

    public override void LoadScores(Leaderboard board, Action<bool> callback) => throw new NotSupportedException();

    public override void LoadScores(string leaderboardID, Action<LeaderboardScore[]> callback) =>
        throw new NotSupportedException();

    public override void LoadUsers(string[] userIDs, Action<ITessarkUserProfile[]> callback) =>
        throw new NotSupportedException();

    public override void ReportProgress(string achievementID, double progress, Action<bool> callback) =>
        throw new NotSupportedException();

    public override void ReportScore(long score, string board, Action<bool> callback) =>
        throw new NotSupportedException();

    public override void ShowAchievementsUI() => throw new NotSupportedException();

    public override void ShowLeaderboardUI() => throw new NotSupportedException();

    protected override void InitialiseSocialPlatform()
    {
        if (localUser is null)
        {
            // Must come before any request or SDK start below, because their handlers read
            // LocalUser and may run at once.
            localUser = new FacebookLocalUser(this);
            if (Sdk is { IsInitialised: true, IsLoggedIn: true })
                RequestUserDetails();
        }

        // An SDK that is already running skips this, and OnSdkInitialised with it, which is why
        // the login is also checked above.
        if (!Sdk.IsInitialised)
            Sdk.Initialise(OnSdkInitialised, onVisibilityChanged: _ => { });
    }

    private void OnSdkInitialised()
    {
        // The check at creation covers only an SDK that was already running; this one covers a
        // user found logged in once it has started.
        if (Sdk.IsLoggedIn)
            RequestUserDetails();
        Sdk.RequestDeferredAppLink(_ => { });
    }

    private void RequestUserDetails() =>
        Sdk.Get(
            "/me",
            answer =>
            {
                // A failed answer is dropped without a report, and the user keeps the id and name
                // they had.
                if (answer is { IsValid: true })
                    LocalUser.ReadDetails(answer.Fields);
            }
        );
}
