using Tessark.EngineWrapper;
using Tessark.Execution;

namespace Tessark;

/// <summary>The base of the framework's scene components: adds update registration and owned executors.</summary>
/// <remarks>Overrides of the creation, destruction and quit hooks must call the base.</remarks>
public class EngineBehaviour : Component, IBehaviourEvents, IDebugLogType
{
    private BehaviourWrapper<EngineBehaviour>? wrapper;

    public bool isQuittingApplication { get; private set; }

    private BehaviourWrapper<EngineBehaviour> LiveWrapper => wrapper ?? throw WrapperErrors.NotLive(this);

    public virtual void Reset() => wrapper?.Reset();

    public virtual UpdateState OnUpdate() => throw WrapperErrors.BaseHookCalled();

    public virtual UpdateState OnLateUpdate() => throw WrapperErrors.BaseHookCalled();

    public virtual UpdateState OnFixedUpdate() => throw WrapperErrors.BaseHookCalled();

    public AsyncExecutorCollection GetAsynchronousExecutors() => LiveWrapper.AsynchronousExecutors;

    public bool IsRegisteredForUpdate(UpdateType updateType) => wrapper?.IsRegisteredForUpdate(updateType) ?? false;

    public void RegisterForUpdate(UpdateType updateType) => LiveWrapper.RegisterForUpdate(updateType, this);

    public void UnregisterForUpdate(UpdateType updateType)
    {
        // While the application quits, the update host may be gone already.
        if (!isQuittingApplication)
            LiveWrapper.UnregisterForUpdate(updateType);
    }

    void IBehaviourWrapperEvents.OnCreated() => OnCreated();

    void IBehaviourWrapperEvents.OnDestroyed() => OnDestroyed();

    void IBehaviourEvents.OnQuitting() => OnQuitting();

    protected override void OnCreated() => wrapper = new(this);

    protected override void OnDestroyed()
    {
        wrapper?.Dispose();
        wrapper = null;
    }

    protected override void OnQuitting() => isQuittingApplication = true;
}
