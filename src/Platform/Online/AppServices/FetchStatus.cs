namespace Tessark.Platform.Online;

/// <summary>How far a fetch of the remote configuration has got.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
