/*
 * Sample runs at set-up, on enabling and on each update: it hands the animation's length to the
 * data node, then has the derived class apply its pose through RefreshAnimate. Time and state
 * belong to the node, which acts as the clock. State changes arrive through an event, subscribed
 * to in Initialise and released in Shutdown, and can switch the object on or off.
 */
using Tessark.Execution;

namespace Tessark.Ui;

/// <summary>Gives a clock its length, and samples an animation at the clock's time.</summary>
public abstract class UiAnimatePopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeAnimate animationData = Wired<UiDataStorageNodeAnimate>();

    /// <summary>Deactivates the object whenever the clock comes to the state below, and activates it when it leaves.</summary>
    [Stored]
    public bool allowDisableWorldObjectOnState;

    [Stored]
    public UiDataStorageNodeAnimate.State disableWorldObjectState;

    private BooleanValue allowDisableWorldObjectState = Later<BooleanValue>();

    public override UiDataStorageNode Node => animationData;

    public float NormalizedPlaybackTime => animationData.NormalizedPlaybackTime;

    /// <summary>In seconds.</summary>
    public abstract float TotalAnimationTime { get; }

    public override void Register(UiDataStorageNode node) => animationData = (UiDataStorageNodeAnimate)node;

    public override UpdateState OnUpdate()
    {
        base.OnUpdate();
        Sample();
        // The base's own result is dropped; the answer is Updating whatever state the clock is in.
        return UpdateState.Updating;
    }

    public void DataUpdate() => animationData.SetAnimationTimeValues(TotalAnimationTime);

    public void UpdateWorldObjectActiveStateFromData()
    {
        // With the flag off nothing is touched, so an object that was switched off before stays
        // off.
        if (allowDisableWorldObjectOnState)
            Object.SwitchedOn = animationData.AnimateState != disableWorldObjectState;
    }

    protected abstract void RefreshAnimate();

    protected override bool Setup()
    {
        if (!Present(animationData))
            return false;

        // This has to precede the first sample: UiAnimatePopulatorScale, for one, reads its full
        // scale here, which a sample would already have changed.
        Initialise();
        Sample();
        return true;
    }

    protected virtual void Initialise()
    {
        allowDisableWorldObjectState = new(animationData.allowDisableWorldObjectState, allowDisableWorldObjectOnState);
        animationData.stateHasChangedEvent += StateHasChangedListener;
    }

    protected override void Refresh()
    {
        if (allowDisableWorldObjectOnState == allowDisableWorldObjectState.Value)
            return;
        allowDisableWorldObjectOnState = allowDisableWorldObjectState.Value;
        UpdateWorldObjectActiveStateFromData();
    }

    protected virtual void StateHasChangedListener(bool inconsequential)
    {
        if (!inconsequential)
            UpdateWorldObjectActiveStateFromData();
    }

    protected override void Shutdown() => animationData.stateHasChangedEvent -= StateHasChangedListener;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Enabling can come before set-up, which takes a first sample of its own.
        if (WasSetup)
            Sample();
    }

    private protected void Sample()
    {
        DataUpdate();
        RefreshAnimate();
    }
}
