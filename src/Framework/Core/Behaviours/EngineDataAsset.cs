/*
 * Routes a data object's update registrations and executors to an ObjectWrapper that exists only
 * while the object is enabled. OnEnabled creates it, and OnDisabled or Dispose drops it, whichever
 * comes first. Outside that span, calls that need the executors or change a registration throw
 * through LiveWrapper, whereas Reset does nothing and IsRegisteredForUpdate answers false.
 */
using Tessark.EngineWrapper;
using Tessark.Execution;
using Tessark.Helper;

namespace Tessark;

/// <summary>The base of the framework's data objects: adds update registration and owned executors.</summary>
/// <remarks>Overrides of the enable and disable hooks must call the base.</remarks>
public abstract class EngineDataAsset : DataObject, IObjectWrapperEvents, IDisposable, IDebugLogType
{
    [SerialiseIgnore]
    private ObjectWrapper<EngineDataAsset>? wrapper;

    private ObjectWrapper<EngineDataAsset> LiveWrapper => wrapper ?? throw WrapperErrors.NotLive(this);

    /// <summary>
    /// Throws, so a type that registers for this update without overriding the hook fails as soon
    /// as the hook is called.
    /// </summary>
    public virtual UpdateState OnUpdate() => throw WrapperErrors.BaseHookCalled();

    public virtual UpdateState OnLateUpdate() => throw WrapperErrors.BaseHookCalled();

    public virtual UpdateState OnFixedUpdate() => throw WrapperErrors.BaseHookCalled();

    public virtual void Reset() => wrapper?.Reset();

    public virtual void Dispose() => DisposeWrapper();

    public AsyncExecutorCollection GetAsynchronousExecutors() => LiveWrapper.AsynchronousExecutors;

    public bool IsRegisteredForUpdate(UpdateType updateType) => wrapper?.IsRegisteredForUpdate(updateType) ?? false;

    public void RegisterForUpdate(UpdateType updateType) => LiveWrapper.RegisterForUpdate(updateType, this);

    public void UnregisterForUpdate(UpdateType updateType) => LiveWrapper.UnregisterForUpdate(updateType);

    public override string ToString() => TypeHelper.GetDebugString(this);

    protected override void OnEnabled() => wrapper = new(this);

    protected override void OnDisabled() => DisposeWrapper();

    /// <summary>
    /// Nulling the field makes a repeated call harmless, as when OnDisabled follows Dispose.
    /// </summary>
    private void DisposeWrapper()
    {
        wrapper?.Dispose();
        wrapper = null;
    }
}
