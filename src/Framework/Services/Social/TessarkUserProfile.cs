/*
 * Ties a profile to the platform it came from and leaves every other detail to subclasses, which
 * either store it or read it from a wrapped profile.
 */
using Tessark.Platform.Online;

namespace Tessark.Social;

/// <summary>The base of every social platform's user profiles.</summary>
public abstract class TessarkUserProfile(SocialPlatform platform) : ITessarkUserProfile
{
    private readonly SocialPlatform cachedSocialPlatform = platform;

    public virtual SocialPlatform socialPlatform => cachedSocialPlatform;

    public abstract string? id { get; }

    public abstract Texture? image { get; }

    public abstract bool HasImage { get; }

    public abstract bool isFriend { get; }

    public abstract Presence state { get; }

    public abstract string? userName { get; }

    public abstract void Invite();

    /// <summary>
    /// Subclasses report through complete whether a picture arrived.
    /// </summary>
    public abstract void FetchImage(Action<bool> complete);
}
