namespace Tessark.Platform.Online;

/// <summary>Why a fetch of the remote configuration failed.</summary>
public enum FetchFailure
{
    /// <summary>It did not fail, or there was simply nothing to fetch.</summary>
    None,
    Throttled,
    Error,
}
