namespace Tessark.Platform;

/// <summary>How an HTTP exchange ended.</summary>
public enum HttpOutcome
{
    /// <summary>The server's whole answer arrived, whatever its status code.</summary>
    Completed,
    Error,
    TimedOut,
    Aborted,
}
