/*
 * Turns a registration for an update type into an executor that calls the matching hook.
 * RegisterForUpdate records the executor under its type and starts it in a collection made on
 * first use; an outcome callback takes the record out again. UnregisterForUpdate and Reset
 * therefore act on the executors alone and leave the dictionary to that callback.
 */
using Tessark.Execution;

namespace Tessark.EngineWrapper;

/// <summary>Keeps one object's executors and its update registrations, at most one for each update type.</summary>
public class ObjectWrapper<TObject>(TObject owner) : IDisposable
    where TObject : class, IObjectWrapperEvents
{
    private readonly Dictionary<UpdateType, UpdateExecutor> updateExecutorsByUpdateType = [];
    private AsyncExecutorCollection? asynchronousExecutors;

    public AsyncExecutorCollection AsynchronousExecutors => asynchronousExecutors ??= new();

    protected TObject? owner { get; private set; } = owner;

    public virtual void Reset() => asynchronousExecutors?.Reset();

    public virtual void Dispose()
    {
        asynchronousExecutors?.Dispose();
        asynchronousExecutors = null;
        updateExecutorsByUpdateType.Clear();
        owner = null;
    }

    public UpdateDelegate GetUpdateDelegate(UpdateType updateType, TObject instance) =>
        updateType switch
        {
            UpdateType.Update => instance.OnUpdate,
            UpdateType.LateUpdate => instance.OnLateUpdate,
            UpdateType.FixedUpdate => instance.OnFixedUpdate,
            _ => throw new ArgumentException($"Unexpected update-type {updateType}"),
        };

    public bool IsRegisteredForUpdate(UpdateType updateType) => updateExecutorsByUpdateType.ContainsKey(updateType);

    public UpdateExecutor RegisterForUpdate(UpdateType updateType, TObject instance)
    {
        var executor = UpdateExecutor.Create(GetUpdateDelegate(updateType, instance), updateType);
        // Attached before the start, so that an executor which ended at once would still clear its
        // entry.
        executor.callbacks.AddForEveryOutcome(_ => updateExecutorsByUpdateType.Remove(updateType));
        // Add throws when the type is already present, so a duplicate is refused before its
        // executor starts.
        updateExecutorsByUpdateType.Add(updateType, executor);
        AsynchronousExecutors.StartExecutor(executor);
        return executor;
    }

    public void UnregisterForUpdate(UpdateType updateType)
    {
        // The indexer throws KeyNotFoundException for a type that is not registered.
        var executor = updateExecutorsByUpdateType[updateType];
        AsynchronousExecutors.CancelExecutor(executor);
    }
}
