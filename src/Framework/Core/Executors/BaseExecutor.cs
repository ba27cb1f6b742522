namespace Tessark.Execution;

/// <summary>The base of executors: reports the first outcome to its handlers, then detaches from the update host.</summary>
public abstract class BaseExecutor<TExecutor> : EngineDataAsset, IAsyncExecutor
    where TExecutor : BaseExecutor<TExecutor>
{
    public Callbacks callbacks { get; protected set; } = Later<Callbacks>();

    public abstract bool IsExecuting { get; }

    protected abstract string debugInfo { get; }

    /// <summary>The update host, while the executor runs.</summary>
    protected EngineAsyncExecution? executionHandler { get; private set; }

    /// <summary>True from the moment an outcome begins to be reported.</summary>
    protected bool HasOutcome { get; private set; }

    /// <summary>Refused: an executor is made by its own <c>Create</c> methods.</summary>
    public static TExecutor CreateInstance() =>
        throw new InvalidOperationException("Cannot instantiate using this method.");

    public virtual void OnComplete() => Report(callbacks.HandleComplete);

    public virtual void OnFailed(IError error) => Report(executor => callbacks.HandleFailed(executor, error));

    public virtual void OnException(Exception exception) =>
        Report(executor => callbacks.HandleException(executor, exception));

    public virtual void OnCancel() => Report(callbacks.HandleCancel);

    public abstract bool Cancel();

    public override void Dispose()
    {
        if (IsExecuting)
            Cancel();
        base.Dispose();
    }

    protected virtual void BeginExecution(EngineAsyncExecution host) => executionHandler = host;

    protected virtual void EndExecution() => executionHandler = null;

    private void Report(Action<TExecutor> callHandlers)
    {
        if (HasOutcome)
            return;

        HasOutcome = true;
        try
        {
            callHandlers((TExecutor)this);
        }
        finally
        {
            EndExecution();
        }
    }

    /// <summary>An executor's outcome handlers, called in the order in which they were added.</summary>
    public class Callbacks : IAsyncExecutorCallbacks<TExecutor>
    {
        public event Action<TExecutor>? onCancel;
        public event Action<TExecutor>? onComplete;
        public event Action<TExecutor, IError>? onFailed;
        public event Action<TExecutor, Exception>? onException;

        public void HandleComplete(TExecutor executor) => onComplete?.Invoke(executor);

        public void HandleCancel(TExecutor executor) => onCancel?.Invoke(executor);

        public void HandleFailed(TExecutor executor, IError error) => onFailed?.Invoke(executor, error);

        public void HandleException(TExecutor executor, Exception exception) =>
            onException?.Invoke(executor, exception);

        internal void AddForEveryOutcome(Action<TExecutor> handler)
        {
            onCancel += handler;
            onComplete += handler;
            onFailed += (executor, _) => handler(executor);
            onException += (executor, _) => handler(executor);
        }
    }

    /// <summary>The only way to start an executor from outside.</summary>
    public readonly struct Manipulator(BaseExecutor<TExecutor> executor)
    {
        public void BeginExecution(EngineAsyncExecution host) => executor.BeginExecution(host);
    }

    /// <summary>A diagnostic view of an executor.</summary>
    public class DebugInfo(BaseExecutor<TExecutor> executor)
    {
        public string info => executor.debugInfo;
    }
}
