/*
 * Completes initialisation but answers each login, graph read and app link request with one shared
 * error, posted to the engine. The initialised flag is its sole changing state.
 */
namespace Tessark.Platform.Online;

/// <summary>Stands in for the social network: it initialises, and nobody can log in.</summary>
internal sealed class OfflineSocialNetwork : ISocialNetwork
{
    /// <summary>
    /// The error text makes IsValid false. One instance can serve all callers because its
    /// properties are init-only.
    /// </summary>
    private static readonly SocialAnswer Refusal = new() { Error = "This build is not connected to a social network." };

    public bool IsInitialised { get; private set; }

    public bool IsLoggedIn => false;

    public string? AccessToken => null;

    public void Initialise(Action onComplete, Action<bool> onVisibilityChanged) =>
        Engine.Current.Post(() =>
        {
            // Set before the callback, which may check it.
            IsInitialised = true;
            onComplete();
        });

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialAnswer?> onAnswer) => Refuse(onAnswer);

    public void Get(string path, Action<SocialAnswer?> onAnswer) => Refuse(onAnswer);

    public void RequestDeferredAppLink(Action<SocialAnswer?> onAnswer) => Refuse(onAnswer);

    private static void Refuse(Action<SocialAnswer?> onAnswer) => Engine.Current.Post(() => onAnswer(Refusal));
}
