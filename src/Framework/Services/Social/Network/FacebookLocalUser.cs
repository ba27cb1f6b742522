/*
 * Keeps the friends of the logged-in user and reads the login state afresh from the network
 * service. Authenticating is passed to the platform, whereas LoadFriends does its own request and
 * is what the platform calls in turn.
 */
using Tessark.Platform.Online;

namespace Tessark.Social;

/// <summary>The social network's user at this device.</summary>
public class FacebookLocalUser(SocialPlatform platform) : FacebookUserProfile(platform), ITessarkLocalUser
{
    /// <summary>
    /// Null until a first load succeeds, then replaced whole by each later success.
    /// </summary>
    private ITessarkUserProfile[]? cachedFriends;

    public virtual IPlayerProfile[]? friends => cachedFriends;

    public virtual bool authenticated => OnlineServices.Current.SocialNetwork.IsLoggedIn;

    public virtual bool underage => throw new NotImplementedException();

    public virtual ITessarkUserProfile[]? GetFriends() => cachedFriends;

    public virtual void Authenticate(Action<bool> callback) => socialPlatform.Authenticate(this, callback);

    public virtual void Authenticate(Action<bool, string> callback) =>
        socialPlatform.Authenticate(this, success => callback(success, ""));

    /// <summary>A failure leaves the friends as they were.</summary>
    public virtual void LoadFriends(Action<bool> callback) =>
        OnlineServices.Current.SocialNetwork.Get("/me/friends", answer => callback(TryReadFriends(answer)));

    private bool TryReadFriends(SocialAnswer? answer)
    {
        // A null or invalid answer, or one whose "data" is missing or no sequence, returns before
        // the cache is touched.
        if (
            answer is not { IsValid: true }
            || answer.Fields.GetValueOrDefault("data") is not IEnumerable<object> entries
        )
            return false;

        // Entries that are not dictionaries are dropped: three entries with one plain string among
        // them give two friends. An empty list gives an empty array, not null.
        cachedFriends = [.. entries.OfType<IReadOnlyDictionary<string, object>>().Select(CreateFriend)];
        return true;
    }

    private FacebookUserProfile CreateFriend(IReadOnlyDictionary<string, object> fields)
    {
        var friend = new FacebookUserProfile(socialPlatform);
        friend.SetAsFriend();
        friend.ReadDetails(fields);
        return friend;
    }
}
