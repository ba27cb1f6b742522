namespace Tessark.StateManagement;

/// <summary>One state of a <see cref="ClassStateMachine"/>, which disposes it when it is replaced.</summary>
public interface IState : IDisposable
{
    bool canBeInterruptedExternally { get; }

    void Enter();

    /// <returns>The state to enter at the next update, or none to stay.</returns>
    IState? Update();

    void RenderGui();

    void Exit();
}
