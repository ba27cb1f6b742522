/*
 * Drives state objects by mapping the machine's enter, exit and dispose steps to the state's own
 * methods. Each Update applies the queue, updates the resulting current state and queues any
 * successor it returns, which is therefore entered one update later. Outside requests may be
 * refused, but a successor goes through ForceStateChange and is not subject to that check.
 */
namespace Tessark.StateManagement;

/// <summary>A state machine whose states are objects that do their own work and may name their successor.</summary>
public class ClassStateMachine : BaseStateMachine<IState>
{
    public static ClassStateMachine Create(string[] ownerLogCategories, IState initialState) =>
        Create<ClassStateMachine>(ownerLogCategories, initialState);

    public static ClassStateMachine Create(
        string[] ownerLogCategories,
        IState initialState,
        Action<IState, IState>? onStateChanged
    ) => Create<ClassStateMachine>(ownerLogCategories, initialState, onStateChanged);

    public static ClassStateMachine Create(string ownerLogCategory, IState initialState) =>
        Create([ownerLogCategory], initialState);

    public static ClassStateMachine Create(
        string ownerLogCategory,
        IState initialState,
        Action<IState, IState>? onStateChanged
    ) => Create([ownerLogCategory], initialState, onStateChanged);

    public static ClassStateMachine Create(IDebugLogType owner, IState initialState) =>
        Create(DebugLogging.GetLogCategory(owner), initialState);

    public static ClassStateMachine Create(
        IDebugLogType owner,
        IState initialState,
        Action<IState, IState>? onStateChanged
    ) => Create(DebugLogging.GetLogCategory(owner), initialState, onStateChanged);

    /// <summary>Queues the state, unless the current or the last pending state cannot be interrupted.</summary>
    public override void RequestState(IState newState)
    {
        // Checking the last pending state protects one that has not been entered yet: if an
        // uninterruptible X is queued last, a request is dropped even though the current state
        // would allow it. The drop is silent and the refused state is not disposed, so it remains
        // the caller's.
        var refused =
            currentState is { canBeInterruptedExternally: false }
            || (hasPendingState && !lastPendingState.canBeInterruptedExternally);
        if (!refused)
            base.RequestState(newState);
    }

    public override IState Update()
    {
        // Kept in a local so that the result is still this state if its own update disposes the
        // machine.
        var state = UpdatePendingStates();
        if (currentState?.Update() is { } successor)
            ForceStateChange(successor);
        return state;
    }

    public override void RenderGui() => currentState?.RenderGui();

    protected override void EnterState(IState state)
    {
        // Resets the frame count and clock first, so the state's Enter already sees fresh values.
        base.EnterState(state);
        state.Enter();
    }

    protected override void ExitState(IState state)
    {
        base.ExitState(state);
        state.Exit();
    }

    protected override void DisposeOfState(IState state) => state.Dispose();
}
