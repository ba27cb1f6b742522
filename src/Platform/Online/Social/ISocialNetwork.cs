namespace Tessark.Platform.Online;

/// <summary>A social network's SDK.</summary>
public interface ISocialNetwork
{
    bool IsInitialised { get; }

    bool IsLoggedIn { get; }

    string? AccessToken { get; }

    /// <param name="onVisibilityChanged">Is told whether the game can be seen, as the SDK's screens come and go.</param>
    void Initialise(Action onComplete, Action<bool> onVisibilityChanged);

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialAnswer?> onAnswer);

    /// <summary>Reads a path of the network's graph.</summary>
    void Get(string path, Action<SocialAnswer?> onAnswer);

    void RequestDeferredAppLink(Action<SocialAnswer?> onAnswer);
}
