/*
 * Passes login state, age and friend loading to the engine's local user, and keeps a converted
 * copy of the friends. So there are two lists: friends reads the engine's current one, while
 * GetFriends returns the copy made at the last successful load.
 */
using Tessark.Platform.Online;

namespace Tessark.Social;

/// <summary>The base of a local user that wraps the one of an engine score platform.</summary>
public abstract class TessarkScorePlatformLocalUser(
    SocialPlatform platform,
    ILocalPlayer engineLocalUser,
    IPlayerProfile engineProfile
) : TessarkScorePlatformUserProfile(platform, engineProfile), ITessarkLocalUser
{
    /// <summary>
    /// Null until a load through this object succeeds.
    /// </summary>
    private ITessarkUserProfile[]? cachedFriends;

    public ILocalPlayer EngineDerivedLocalUser { get; } = engineLocalUser;

    public virtual IPlayerProfile[]? friends => EngineDerivedLocalUser.friends;

    public virtual bool authenticated => EngineDerivedLocalUser.authenticated;

    public virtual bool underage => EngineDerivedLocalUser.underage;

    public virtual ITessarkUserProfile[]? GetFriends() => cachedFriends;

    public virtual void Authenticate(Action<bool> callback) => EngineDerivedLocalUser.Authenticate(callback);

    public virtual void Authenticate(Action<bool, string> callback) =>
        EngineDerivedLocalUser.Authenticate(success => callback(success, ""));

    public virtual void LoadFriends(Action<bool> callback) =>
        EngineDerivedLocalUser.LoadFriends(success =>
        {
            // The copy is made before the callback, so the callback can already call GetFriends. A
            // failure keeps the earlier copy, and a null engine list is converted as an empty one.
            if (success)
                cachedFriends = CastAndGetFriends(EngineDerivedLocalUser.friends ?? []);
            callback(success);
        });

    protected abstract ITessarkUserProfile[] CastAndGetFriends(IPlayerProfile[] profiles);
}
