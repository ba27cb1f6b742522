namespace Tessark.Execution;

/// <summary>The handler lists of an executor's four outcomes.</summary>
public interface IAsyncExecutorCallbacks<TExecutor>
{
    event Action<TExecutor>? onCancel;
    event Action<TExecutor>? onComplete;
    event Action<TExecutor, IError>? onFailed;
    event Action<TExecutor, Exception>? onException;
}
