namespace Tessark.Error;

/// <summary>A failure described by a message under a log category.</summary>
public class LogError(string logCategory, string message) : IError
{
    public readonly string logCategory = logCategory;
    public readonly string message = message;

    public LogError(IDebugLogType logObject, string message)
        : this(DebugLogging.GetLogCategory(logObject), message) { }

    public void Log() => Platform.Log.Error(message, logCategory);
}
