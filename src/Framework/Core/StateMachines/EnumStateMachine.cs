/*
 * Runs a machine over enumeration values, which have no behaviour of their own, so the work hangs
 * on events. Update applies the queued transitions, raising onStateChanged for each, and then
 * raises onUpdate once with the resulting state. RequestState is inherited unchanged and so queues
 * every request. One made inside onUpdate takes effect at the next Update.
 */
namespace Tessark.StateManagement;

/// <summary>A state machine whose states are enumeration values and whose work is done by callbacks.</summary>
public class EnumStateMachine<TStateEnum> : BaseStateMachine<TStateEnum>
    where TStateEnum : struct, Enum
{
    public event Action<TStateEnum>? onUpdate;
    public event Action<TStateEnum>? onRenderGui;

    public static EnumStateMachine<TStateEnum> Create(string[] ownerLogCategories, TStateEnum initialState) =>
        Create<EnumStateMachine<TStateEnum>>(ownerLogCategories, initialState);

    public static EnumStateMachine<TStateEnum> Create(
        string[] ownerLogCategories,
        TStateEnum initialState,
        Action<TStateEnum, TStateEnum>? onStateChanged
    ) => Create<EnumStateMachine<TStateEnum>>(ownerLogCategories, initialState, onStateChanged);

    public static EnumStateMachine<TStateEnum> Create(string ownerLogCategory, TStateEnum initialState) =>
        Create([ownerLogCategory], initialState);

    public static EnumStateMachine<TStateEnum> Create(
        string ownerLogCategory,
        TStateEnum initialState,
        Action<TStateEnum, TStateEnum>? onStateChanged
    ) => Create([ownerLogCategory], initialState, onStateChanged);

    public static EnumStateMachine<TStateEnum> Create(IDebugLogType owner, TStateEnum initialState) =>
        Create(DebugLogging.GetLogCategory(owner), initialState);

    public static EnumStateMachine<TStateEnum> Create(
        IDebugLogType owner,
        TStateEnum initialState,
        Action<TStateEnum, TStateEnum>? onStateChanged
    ) => Create(DebugLogging.GetLogCategory(owner), initialState, onStateChanged);

    public override TStateEnum Update()
    {
        // With Running queued while Idle is current, handlers receive onStateChanged(Idle,
        // Running) and then onUpdate(Running) within the same call.
        UpdatePendingStates();
        onUpdate?.Invoke(currentState);
        return currentState;
    }

    public override void RenderGui() => onRenderGui?.Invoke(currentState);

    /// <summary>
    /// Enumeration values hold nothing to release. The base class also calls this with the default
    /// value during set-up, which an empty body tolerates.
    /// </summary>
    protected override void DisposeOfState(TStateEnum state) { }
}
