/// <summary>A state that is on for a while, such as burning or the flamethrower.</summary>
public abstract class StateHandler : Component
{
    public event Action? OnStateEnd;

    /// <summary>Whether the state is on; this is not the component's own enabled flag.</summary>
    public bool IsEnabled { get; private set; }

    public void EnterState()
    {
        if (IsEnabled)
            return;

        IsEnabled = true;
        ProcessEnterState();
    }

    public void EndState()
    {
        if (!IsEnabled)
            return;

        IsEnabled = false;
        ProcessEndState();
        OnStateEnd?.Invoke();
    }

    protected sealed override void OnStarted() => ProcessStart();

    protected sealed override void OnFrame()
    {
        if (IsEnabled)
            ProcessUpdateState();
    }

    protected virtual void ProcessStart() { }

    protected virtual void ProcessEnterState() { }

    protected virtual void ProcessUpdateState() { }

    protected virtual void ProcessEndState() { }
}
