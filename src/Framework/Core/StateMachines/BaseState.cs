using Tessark.Helper;
using Tessark.Timing;

namespace Tessark.StateManagement;

/// <summary>A state that can be interrupted and knows how long ago it was entered.</summary>
public abstract class BaseState : IState, IDebugLogType
{
    private MonotonicTime stateEntryTime;

    public virtual bool canBeInterruptedExternally => true;

    public TimeSpan timeInState => MonotonicTime.TimeUntilNow(stateEntryTime);

    public virtual void Enter() => stateEntryTime = MonotonicTime.now;

    public abstract IState? Update();

    public abstract void RenderGui();

    public virtual void Exit() { }

    public abstract void Dispose();

    public override string ToString() => TypeHelper.GetDebugString(this);
}
