using Tessark.Platform.Online;

namespace LastLane.Harness;

/// <summary>A social network that records its calls and answers only when a test does.</summary>
public sealed class FakeSocialNetwork : ISocialNetwork
{
    /// <summary>Such as "Initialise" or "Get /me".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>One for each call. The answer to an initialisation is not looked at.</summary>
    public HeldAnswers<SocialAnswer?> Answers { get; } = new();

    public bool IsInitialised { get; set; }

    public bool IsLoggedIn { get; set; }

    public string? AccessToken { get; set; }

    public void Initialise(Action onComplete, Action<bool> onVisibilityChanged) =>
        Call(
            "Initialise",
            _ =>
            {
                IsInitialised = true;
                onComplete();
            }
        );

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialAnswer?> onAnswer) =>
        Call($"LogIn {string.Join(' ', readPermissions)}", onAnswer);

    public void Get(string path, Action<SocialAnswer?> onAnswer) => Call($"Get {path}", onAnswer);

    public void RequestDeferredAppLink(Action<SocialAnswer?> onAnswer) => Call("RequestDeferredAppLink", onAnswer);

    private void Call(string call, Action<SocialAnswer?> onAnswer)
    {
        Calls.Add(call);
        Answers.Hold(onAnswer);
    }
}
