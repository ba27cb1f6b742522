namespace Tessark.Execution;

/// <summary>The doorway to the main thread: work enqueued from any thread runs there in the next frame.</summary>
public class ExecutionManager : Manager
{
    private readonly ExecutionQueue executionQueue = new();

    public void EnqueueExecution(IExecutable execution) => executionQueue.Enqueue(execution);

    public void EnqueueExecution(Action action) => EnqueueExecution(new ExecutableAction(action));

    public void EnqueueExecution<TData>(TData data, Action<TData> action) =>
        EnqueueExecution(new ExecutableAction<TData>(data, action));

    /// <summary>For an answer from another thread, which is dropped if it comes after the shutdown.</summary>
    public bool TryEnqueueExecution(IExecutable execution) => executionQueue.TryEnqueue(execution);

    /// <inheritdoc cref="TryEnqueueExecution(IExecutable)"/>
    public bool TryEnqueueExecution(Action action) => TryEnqueueExecution(new ExecutableAction(action));

    /// <inheritdoc cref="ExecutionQueue.Remove"/>
    public void RemoveExecution(IExecutable execution) => executionQueue.Remove(execution);

    protected override void OnFrame() => executionQueue.Process();

    protected override void OnShutdown()
    {
        executionQueue.Shutdown();
        base.OnShutdown();
    }

    /// <summary>A callback as an executable.</summary>
    public class ExecutableAction(Action action) : IExecutable
    {
        public Action Action { get; } = action;

        public void Execute() => Action();
    }

    /// <summary>A callback and its argument as an executable.</summary>
    public class ExecutableAction<TData>(TData data, Action<TData> action) : IExecutable
    {
        public TData Data { get; } = data;
        public Action<TData> Action { get; } = action;

        public void Execute() => Action(Data);
    }
}
