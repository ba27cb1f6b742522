/*
 * Holds what state machines share: log categories, a queue of requested states, and the current
 * state with its entry time and frame count. Create constructs a machine and then calls Setup,
 * which enters the initial state directly. Later requests only join the queue, until a subclass's
 * Update calls UpdatePendingStates. Each transition then exits the old state, enters the new one,
 * raises onStateChanged and finally disposes of the old state through the currentState setter.
 */
using Tessark.Timing;

namespace Tessark.StateManagement;

/// <summary>The base of state machines. Its log operations are seams for tracing and write nothing.</summary>
public abstract class BaseStateMachine : IStateMachine
{
    [DebugLogging.Category]
    public static readonly string logCategory = DebugLogging.GetLogCategory(typeof(BaseStateMachine));

    public string[] ownerLogCategories { get; private set; } = [];

    public static TStateMachine Create<TStateMachine>()
        where TStateMachine : BaseStateMachine, new() => new();

    public static TStateMachine Create<TStateMachine>(string[] ownerLogCategories)
        where TStateMachine : BaseStateMachine, new()
    {
        var machine = Create<TStateMachine>();
        machine.Setup(ownerLogCategories);
        return machine;
    }

    public virtual void Setup(string[] ownerLogCategories) => this.ownerLogCategories = ownerLogCategories;

    public virtual void Dispose() { }

    protected static void DebugLog(string[] categories, string message) { }

    protected static void DebugLogWarning(string[] categories, string message) { }

    protected static void DebugLogError(string[] categories, string message) { }

    protected void DebugLog(string message) => DebugLog(ownerLogCategories, message);

    protected void DebugLogWarning(string message) => DebugLogWarning(ownerLogCategories, message);

    protected void DebugLogError(string message) => DebugLogError(ownerLogCategories, message);
}

/// <summary>A state machine that queues requested states and enters them all, in order, at its next update.</summary>
public abstract class BaseStateMachine<TState> : BaseStateMachine, IStateMachine<TState>
{
    private readonly List<TState> pendingStates = [];
    private MonotonicTime stateStartTime;
    private TState? internalCurrentState;

    /// <summary>Raised with the previous and the new state, after the new one has been entered.</summary>
    public event Action<TState, TState>? onStateChanged;

    /// <summary>The current state, from set-up until disposal. The state that it replaces is disposed.</summary>
    public TState currentState
    {
        // For reference-type states this yields null before Setup has finished and after Dispose,
        // despite the non-null type.
        get => internalCurrentState!;
        private set
        {
            DisposeOfCurrentState();
            internalCurrentState = value;
        }
    }

    public virtual bool hasPendingState => pendingStates.Count > 0;

    /// <summary>
    /// Throws on an empty queue, as does lastPendingState, so check hasPendingState first.
    /// </summary>
    public TState firstPendingState => pendingStates[0];

    public TState lastPendingState => pendingStates[^1];

    public TimeSpan timeCurrentInState => MonotonicTime.TimeUntilNow(stateStartTime);

    /// <summary>The updates without a transition since the current state was entered.</summary>
    public int numFramesInState { get; private set; }

    public static TStateMachine Create<TStateMachine>(string[] ownerLogCategories, TState initialState)
        where TStateMachine : BaseStateMachine<TState>, new()
    {
        var machine = Create<TStateMachine>();
        machine.Setup(ownerLogCategories, initialState);
        return machine;
    }

    public static TStateMachine Create<TStateMachine>(
        string[] ownerLogCategories,
        TState initialState,
        Action<TState, TState>? onStateChanged
    )
        where TStateMachine : BaseStateMachine<TState>, new()
    {
        var machine = Create<TStateMachine>();
        machine.Setup(ownerLogCategories, initialState, onStateChanged);
        return machine;
    }

    public virtual void Setup(string[] ownerLogCategories, TState initialState)
    {
        base.Setup(ownerLogCategories);
        // Bypasses the queue, so nothing is exited. While the initial state is being entered,
        // currentState still has its default value.
        EnterState(initialState);
        // Restarts the clock after entry, so the time spent entering the initial state is not
        // counted. Later transitions do count it, as EnterState sets the clock first.
        stateStartTime = MonotonicTime.now;
        currentState = initialState;
    }

    public virtual void Setup(string[] ownerLogCategories, TState initialState, Action<TState, TState>? onStateChanged)
    {
        Setup(ownerLogCategories, initialState);
        // Subscribed after the initial state is in place, so the handler hears only of later
        // transitions.
        this.onStateChanged += onStateChanged;
    }

    /// <summary>
    /// Subclasses may override this to refuse a request; ForceStateChange skips such checks.
    /// </summary>
    public virtual void RequestState(TState newState) => ForceStateChange(newState);

    public void ForceStateChange(TState newState) => pendingStates.Add(newState);

    public abstract TState Update();

    public abstract void RenderGui();

    public override void Dispose()
    {
        // Pending states were never entered, so they are disposed without an exit. The current
        // state gets no exit either.
        foreach (var state in pendingStates)
            DisposeOfState(state);
        pendingStates.Clear();
        DisposeOfCurrentState();
        base.Dispose();
    }

    /// <summary>
    /// Overrides must call the base method, or the frame count and entry time carry over from the
    /// previous state.
    /// </summary>
    protected virtual void EnterState(TState state)
    {
        numFramesInState = 0;
        stateStartTime = MonotonicTime.now;
    }

    protected virtual void ExitState(TState state) { }

    protected abstract void DisposeOfState(TState state);

    /// <summary>Enters the states requested so far. Those requested meanwhile wait for the next update.</summary>
    protected TState UpdatePendingStates()
    {
        if (pendingStates.Count == 0)
            numFramesInState++;
        // The count is fixed beforehand: with A and B queued and A requesting C on entry, two
        // passes run and C stays queued. The second condition ends the loop if a callback has
        // emptied the queue by disposing the machine.
        for (var due = pendingStates.Count; due > 0 && pendingStates.Count > 0; due--)
            ApplyFirstPendingState();
        return currentState;
    }

    private void ApplyFirstPendingState()
    {
        var (previous, next) = (currentState, firstPendingState);
        ExitState(previous);
        // Removed only after the exit, so if ExitState throws, the request stays queued, the old
        // state stays current and the next update tries again.
        pendingStates.RemoveAt(0);
        try
        {
            EnterState(next);
            // Handlers that read currentState here still get the previous state, which has not
            // been disposed yet.
            onStateChanged?.Invoke(previous, next);
        }
        finally
        {
            // The previous state has been left, so even after an error it cannot stay current.
            currentState = next;
        }
    }

    private void DisposeOfCurrentState()
    {
        // The null test is always true for value types, so DisposeOfState must accept a default
        // value. For reference types, the reset below prevents a second disposal.
        if (internalCurrentState is not null)
            DisposeOfState(internalCurrentState);
        internalCurrentState = default;
    }
}
