using Tessark.Execution;

namespace Tessark.Ui;

/// <summary>A populator of a control, which reports what the player did once all of a frame's updates have run.</summary>
public abstract class UiFeedbackPopulator : UiPopulator
{
    public override UpdateState OnLateUpdate()
    {
        Feedback();
        return UpdateState.Updating;
    }

    protected abstract void Feedback();

    protected override void RegisterForUpdate()
    {
        base.RegisterForUpdate();
        RegisterForUpdate(UpdateType.LateUpdate);
    }

    protected override void UnregisterForUpdate()
    {
        base.UnregisterForUpdate();
        UnregisterForUpdate(UpdateType.LateUpdate);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (WasSetup)
            Feedback();
    }
}
