namespace Tessark.Platform;

/// <summary>What kind of thing a log entry reports.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Assertion,
    Exception,
}
