namespace Tessark.Platform.Online;

/// <summary>What came of a fetch of the remote configuration. Its times are in UTC.</summary>
public sealed record FetchReport(
    FetchStatus Status,
    DateTime Time = default,
    FetchFailure Failure = FetchFailure.None,
    DateTime ThrottledUntil = default
);
