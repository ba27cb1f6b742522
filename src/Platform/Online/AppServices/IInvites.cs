namespace Tessark.Platform.Online;

/// <summary>The app services' invites.</summary>
public interface IInvites
{
    /// <summary>Carries the invite's deep link, if it has one.</summary>
    event Action<Uri?>? Received;

    event Action? NotReceived;

    event Action<string>? Failed;
}
