namespace Tessark.Platform.Online;

/// <summary>The user of a score platform who is at this device.</summary>
public interface ILocalPlayer : IPlayerProfile
{
    bool authenticated { get; }

    bool underage { get; }

    /// <summary>The friends that were loaded last; none before that.</summary>
    IPlayerProfile[]? friends { get; }

    void Authenticate(Action<bool> callback);

    /// <summary>Also answers a message that explains a failure, if there is one.</summary>
    void Authenticate(Action<bool, string> callback);

    void LoadFriends(Action<bool> callback);
}
