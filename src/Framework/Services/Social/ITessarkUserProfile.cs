using Tessark.Platform.Online;

namespace Tessark.Social;

/// <summary>A user of one of the social platforms.</summary>
public interface ITessarkUserProfile : IPlayerProfile
{
    SocialPlatform socialPlatform { get; }

    void Invite();
}
