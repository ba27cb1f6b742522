using Tessark.Platform.Online;

namespace Tessark.Social;

/// <summary>The user at this device, on one of the social platforms.</summary>
public interface ITessarkLocalUser : ILocalPlayer, ITessarkUserProfile
{
    /// <summary>The friends that were loaded last; none before that.</summary>
    ITessarkUserProfile[]? GetFriends();
}
