namespace Tessark;

/// <summary>Writes an exception that is about to end the process to the log, for as long as it is not disposed.</summary>
public sealed class UnhandledExceptionHandler : IDisposable
{
    [DebugLogging.Category]
    public static readonly string logCategory = "Unhandled Exception Handler";

    public UnhandledExceptionHandler() => AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;

    private void OnUnhandledException(object sender, UnhandledExceptionEventArgs arguments) =>
        Log.Error($"{arguments.ExceptionObject}", logCategory);
}
