namespace Tessark.Execution;

/// <summary>Scheduled work that ends with at most one outcome. Cancelling it once it has ended is an error.</summary>
public interface IAsyncExecutor : IAsynchronousOperation, IHandle
{
    bool IsExecuting { get; }
}
