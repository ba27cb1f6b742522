namespace Tessark.StateManagement;

/// <summary>A state machine of any kind.</summary>
public interface IStateMachine : IDisposable;

/// <summary>A state machine whose requested states are entered at the start of its next update.</summary>
public interface IStateMachine<TState> : IStateMachine
{
    bool hasPendingState { get; }

    void RequestState(TState newState);

    /// <returns>The state that was current during this update.</returns>
    TState Update();

    void RenderGui();
}
