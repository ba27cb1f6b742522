namespace Tessark;

/// <summary>Declares the log category of asynchronous operations.</summary>
public class OperationLog
{
    [DebugLogging.Category]
    public static readonly string Category = "Tessark.AsynchronousOperation";
}
