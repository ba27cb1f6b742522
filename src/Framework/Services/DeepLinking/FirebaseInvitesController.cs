/*
 * Listens to the invite service from construction until Dispose, and passes on the links it
 * receives. The service's events refer to this object, so it stays reachable and keeps receiving
 * until it is disposed.
 */
using Tessark.Platform.Online;

namespace Tessark.DeepLinking;

/// <summary>Hands the deep link of each invite to an action, on the SDK's thread. Misses and errors are ignored.</summary>
public sealed class FirebaseInvitesController : IDisposable, IDebugLogType
{
    private readonly IInvites invites = OnlineServices.Current.App.Invites;
    private readonly Action<string>? deepLinkAction;

    public FirebaseInvitesController(Action<string>? onDeepLink)
    {
        deepLinkAction = onDeepLink;
        invites.Received += OnInviteReceived;
        invites.NotReceived += OnInviteNotReceived;
        invites.Failed += OnErrorReceived;
    }

    public void Dispose()
    {
        invites.Received -= OnInviteReceived;
        invites.NotReceived -= OnInviteNotReceived;
        invites.Failed -= OnErrorReceived;
    }

    private void OnInviteReceived(Uri? deepLink)
    {
        // An invite may come without a link, and is then skipped. The action gets the address in
        // its escaped, absolute form.
        if (deepLink is not null)
            deepLinkAction?.Invoke(deepLink.AbsoluteUri);
    }

    private void OnInviteNotReceived() { }

    private void OnErrorReceived(string error) { }
}
