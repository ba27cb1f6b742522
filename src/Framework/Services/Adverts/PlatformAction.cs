namespace Tessark.Utilities.Adverts;

/// <summary>Holds a caller's callbacks for later, and keeps their exceptions from the advert network.</summary>
public abstract class PlatformAction : IDebugLogType
{
    protected void CallAction(Action? action, string methodName)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Write(
                new LogEntry(LogLevel.Exception, $"{methodName}: {exception.Message}", GetType().FullName, exception)
            );
        }
    }

    protected void CallErrorAction(Action<string>? action, string error, string methodName) =>
        CallAction(() => action?.Invoke(error), methodName);
}
