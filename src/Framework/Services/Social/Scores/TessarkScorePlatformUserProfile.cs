/*
 * Reads each detail from the wrapped engine profile at the time of asking, so nothing is copied
 * that could grow stale.
 */
using Tessark.Platform.Online;

namespace Tessark.Social;

/// <summary>The base of a profile that wraps one from an engine score platform.</summary>
public abstract class TessarkScorePlatformUserProfile(SocialPlatform platform, IPlayerProfile engineProfile)
    : TessarkUserProfile(platform)
{
    public IPlayerProfile EngineDerivedUserProfile { get; } = engineProfile;

    public override string? id => EngineDerivedUserProfile.id;

    public override Texture? image => EngineDerivedUserProfile.image;

    /// <summary>
    /// Goes through the image property, so a subclass that overrides image changes this answer too.
    /// </summary>
    public override bool HasImage => image.IsAlive();

    public override bool isFriend => EngineDerivedUserProfile.isFriend;

    public override Presence state => EngineDerivedUserProfile.state;

    public override string? userName => EngineDerivedUserProfile.userName;
}
