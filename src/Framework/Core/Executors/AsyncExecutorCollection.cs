using Tessark.Collections.Generic;
using Tessark.Hierarchy;

namespace Tessark.Execution;

/// <summary>The running executors of one object. It forgets each at its outcome and can cancel the rest together.</summary>
public class AsyncExecutorCollection : IDisposable
{
    private EngineAsyncExecution? executionHandler = HierarchyHelper.GetChildOfTessarkRoot<EngineAsyncExecution>();
    private DeferredHashSet<IAsyncExecutor>? executors;

    public void StartExecutor<TExecutor>(TExecutor executor)
        where TExecutor : BaseExecutor<TExecutor>
    {
        ObjectDisposedException.ThrowIf(executionHandler is null, this);
        executor.callbacks.AddForEveryOutcome(ended => executors?.Remove(ended));
        (executors ??= new()).Add(executor);
        new BaseExecutor<TExecutor>.Manipulator(executor).BeginExecution(executionHandler);
    }

    /// <summary>Runs the action in the next run of the update type. One that throws is tried again in every run.</summary>
    public IAsyncExecutor DeferExecution(Action action, UpdateType updateType)
    {
        var executor = UpdateExecutor.Create(RunOnce, updateType);
        StartExecutor(executor);
        return executor;

        UpdateState RunOnce()
        {
            action();
            return UpdateState.Finished;
        }
    }

    public void CancelExecutor(IAsyncExecutor executor) => executor.Cancel();

    /// <summary>Cancels every running executor. Those that the cancel handlers start run on and stay owned.</summary>
    public void Reset()
    {
        if (executors is not { } running)
            return;

        foreach (var executor in running)
        {
            // An executor whose own handler threw has ended without this collection hearing of it.
            if (executor.IsExecuting)
                executor.Cancel();
            else
                running.Remove(executor);
        }

        if (executors is { Count: 0 })
            executors = null;
    }

    public void Dispose()
    {
        Reset();
        executionHandler = null;
    }
}
