namespace Tessark.Social;

/// <summary>Starts the social platforms, finds them and joins their friend lists.</summary>
public class SocialManager : Manager
{
    private List<SocialPlatform> socialPlatforms = [];

    public bool AllFriendsLoaded { get; private set; }

    /// <param name="callback">Runs once all have answered, and is told whether all succeeded.</param>
    public void LoadAllFriends(Action<bool> callback)
    {
        // The one answer more is given below, so that the count also ends when there is no platform.
        var awaited = socialPlatforms.Count + 1;
        var allSucceeded = true;
        foreach (var platform in socialPlatforms)
        {
            if (platform.LocalUser.authenticated)
                platform.LocalUser.LoadFriends(OnAnswer);
            else
                OnAnswer(true);
        }
        OnAnswer(true);

        void OnAnswer(bool success)
        {
            if (!success)
                allSucceeded = false;
            if (Interlocked.Decrement(ref awaited) != 0)
                return;

            AllFriendsLoaded = true;
            callback(allSucceeded);
        }
    }

    public List<ITessarkUserProfile> GetAllFriends() =>
        AllFriendsLoaded
            ? [.. socialPlatforms.SelectMany(platform => platform.LocalUser.GetFriends() ?? [])]
            : throw new InvalidOperationException("You must LoadAllFriends before calling this");

    public List<SocialPlatform> GetMatchingSocialPlatforms(Predicate<SocialPlatform> predicate) =>
        socialPlatforms.FindAll(predicate);

    public SocialPlatform? GetFirstMatchingSocialPlatform(Predicate<SocialPlatform> predicate) =>
        socialPlatforms.Find(predicate);

    /// <summary>Only the exact type matches.</summary>
    public SocialPlatform? GetMatchingSocialPlatform(Type type) =>
        socialPlatforms.Find(platform => platform.GetType() == type);

    /// <summary>The platforms, in the order in which they are asked. Making one starts it.</summary>
    protected virtual List<SocialPlatform> CreatePlatforms() => [new FacebookSocialPlatform()];

    /// <summary>Authenticates a platform's local user and announces the result. Start-up authenticates nobody.</summary>
    protected void Authenticate(SocialPlatform platform) =>
        platform.Authenticate(
            platform.LocalUser,
            success => Trigger(new NotificationAuthenticatedSocialPlatform(platform, success))
        );

    protected override void OnInitialise()
    {
        base.OnInitialise();
        socialPlatforms = CreatePlatforms();
    }
}
