namespace Tessark.Execution;

/// <summary>Calls a callback on every run of an update type until it finishes or is cancelled.</summary>
public class UpdateExecutor : BaseExecutor<UpdateExecutor>
{
    private UpdateType updateType;
    private UpdateState currentUpdateState = UpdateState.Updating;

    public override bool IsExecuting => currentUpdateState == UpdateState.Updating && !HasOutcome;

    protected override string debugInfo => $"{UpdateCallbacks.onUpdate}";

    private Callbacks UpdateCallbacks => (Callbacks)callbacks;

    public static UpdateExecutor Create(Callbacks callbacks, UpdateType updateType)
    {
        var executor = Create<UpdateExecutor>();
        executor.callbacks = callbacks;
        executor.updateType = updateType;
        return executor;
    }

    public static UpdateExecutor Create(UpdateDelegate onUpdate, UpdateType updateType) =>
        Create(new Callbacks(onUpdate), updateType);

    public override bool Cancel()
    {
        if (!IsExecuting)
            throw new InvalidOperationException("Cannot cancel an update-executor that isn't currently executing.");

        OnCancel();
        return true;
    }

    protected override void BeginExecution(EngineAsyncExecution host)
    {
        base.BeginExecution(host);
        host.AddUpdateDelegate(HandleUpdate, updateType);
    }

    protected override void EndExecution()
    {
        executionHandler?.RemoveUpdateDelegate(HandleUpdate, updateType);
        base.EndExecution();
    }

    private UpdateState HandleUpdate()
    {
        currentUpdateState = UpdateCallbacks.HandleUpdate();
        if (currentUpdateState == UpdateState.Finished && !HasOutcome)
            OnComplete();
        return currentUpdateState;
    }

    /// <summary>The outcome handlers together with the callback to run.</summary>
    public new class Callbacks(UpdateDelegate onUpdate) : BaseExecutor<UpdateExecutor>.Callbacks
    {
        public UpdateDelegate onUpdate { get; } = onUpdate;

        public UpdateState HandleUpdate() => onUpdate();
    }
}
