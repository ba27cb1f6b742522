namespace Tessark.Platform;

/// <summary>The run's log. Any thread may write; with no engine running, entries are dropped.</summary>
public static class Log
{
    public static void Info(string message, string? tag = null) => Write(new LogEntry(LogLevel.Info, message, tag));

    public static void Warning(string message, string? tag = null) =>
        Write(new LogEntry(LogLevel.Warning, message, tag));

    public static void Error(string message, string? tag = null) => Write(new LogEntry(LogLevel.Error, message, tag));

    public static void Exception(Exception exception, string? tag = null) =>
        Write(new LogEntry(LogLevel.Exception, exception.Message, tag, exception));

    public static void Write(LogEntry entry) => Engine.Running?.LogSink.Write(entry);

    /// <summary>Runs an action; an exception from it is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
