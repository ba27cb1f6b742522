using System.Collections;

namespace Tessark.Execution;

/// <summary>Runs a routine, with the routines nested in it, on the update host.</summary>
public class RoutineExecutor : BaseExecutor<RoutineExecutor>
{
    private Routine? engineRoutine;
    private IEnumerator initialEnumerator = Later<IEnumerator>();

    public override bool IsExecuting => executionHandler is not null && !HasOutcome;

    protected override string debugInfo => $"{initialEnumerator}";

    public static RoutineExecutor Create(IEnumerator enumerator, Callbacks callbacks)
    {
        var executor = Create<RoutineExecutor>();
        executor.callbacks = callbacks;
        executor.initialEnumerator = enumerator;
        return executor;
    }

    public override bool Cancel()
    {
        if (!IsExecuting)
            throw new InvalidOperationException("Cannot cancel a routine that isn't currently executing.");

        OnCancel();
        return true;
    }

    protected override void BeginExecution(EngineAsyncExecution host)
    {
        base.BeginExecution(host);
        try
        {
            // The first step is taken here, because the engine would only log its exception.
            var steps = new RoutineWrapper(initialEnumerator);
            var routine = host.CreateRoutineForExecutor(UpdateEnumeratorRoutine(steps, steps.Update()), this);
            if (IsExecuting)
                engineRoutine = routine;
        }
        catch (Exception exception) when (!HasOutcome)
        {
            OnException(exception);
        }
    }

    protected override void EndExecution()
    {
        if (engineRoutine is not null)
            executionHandler?.CancelRoutineExecutor(this);
        base.EndExecution();
        engineRoutine = null;
    }

    private IEnumerator<Wait> UpdateEnumeratorRoutine(RoutineWrapper steps, Wait? wait)
    {
        while (IsExecuting && steps.isUpdating)
        {
            yield return wait ?? Wait.NextFrame;
            wait = steps.Update();
        }

        if (IsExecuting)
            OnComplete();
    }

    /// <summary>The outcome handlers of a routine executor.</summary>
    public new class Callbacks : BaseExecutor<RoutineExecutor>.Callbacks;
}
