namespace Tessark.Execution;

/// <summary>Takes work from any thread and runs it, in order, on the thread that processes the queue.</summary>
public class ExecutionQueue
{
    private readonly Lock queueLock = new();
    private Queue<IExecutable>? executionQueue = new();
    private HashSet<IExecutable> removedSet = [];

    public void Enqueue(IExecutable execution)
    {
        if (!TryEnqueue(execution))
            throw new InvalidOperationException(
                "Execution Queue has been shutdown and will no longer process the queue"
            );
    }

    /// <returns>False when the queue has been shut down.</returns>
    public bool TryEnqueue(IExecutable execution)
    {
        lock (queueLock)
        {
            executionQueue?.Enqueue(execution);
            return executionQueue is not null;
        }
    }

    /// <summary>Has the next pass that finds work skip the executable. A batch that is running is not affected.</summary>
    public void Remove(IExecutable execution)
    {
        lock (queueLock)
            removedSet.Add(execution);
    }

    /// <summary>Runs what has been enqueued so far. An exception is logged and costs the others nothing.</summary>
    public void Process()
    {
        Queue<IExecutable> batch;
        HashSet<IExecutable> withdrawn;
        lock (queueLock)
        {
            if (executionQueue is not { Count: > 0 })
                return;

            (batch, executionQueue) = (executionQueue, new());
            (withdrawn, removedSet) = (removedSet, []);
        }

        while (batch.TryDequeue(out var execution))
        {
            try
            {
                if (!withdrawn.Contains(execution))
                    execution.Execute();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Drops the waiting work and refuses any more.</summary>
    public void Shutdown()
    {
        lock (queueLock)
            executionQueue = null;
    }
}
