using Tessark.EngineWrapper;
using Tessark.Execution;
using Tessark.Hierarchy;
using Tessark.NotificationManagement;

namespace Tessark;

/// <summary>A plain object owned by a manager, through which it reaches the bus. It can register for updates.</summary>
public class ManagedObject<TManager> : IManaged<TManager>, IListenAndNotify, IObjectWrapperEvents
    where TManager : Manager
{
    [SerialiseIgnore]
    private ObjectWrapper<ManagedObject<TManager>>? wrapper;

    public virtual TManager Manager { get; private set; } = Later<TManager>();

    public virtual Initialiser Initialiser => Manager.Initialiser;

    private ObjectWrapper<ManagedObject<TManager>> LiveWrapper => wrapper ?? throw WrapperErrors.NotLive(this);

    public virtual void OnInitialise(TManager ownerManager)
    {
        Ownership.RequireUnowned(Manager);
        wrapper = new(this);
        Manager = ownerManager;
    }

    public virtual void OnShutdown()
    {
        wrapper?.Dispose();
        wrapper = null;
        if (Manager is not null)
            StopListener(this);
        Manager = Later<TManager>();
    }

    public virtual void Dispose() => OnShutdown();

    public virtual AsyncExecutorCollection GetAsynchronousExecutors() => LiveWrapper.AsynchronousExecutors;

    public virtual void Reset() => wrapper?.Reset();

    public virtual bool IsRegisteredForUpdate(UpdateType updateType) =>
        wrapper?.IsRegisteredForUpdate(updateType) ?? false;

    public virtual void RegisterForUpdate(UpdateType updateType) => LiveWrapper.RegisterForUpdate(updateType, this);

    public virtual void UnregisterForUpdate(UpdateType updateType) => LiveWrapper.UnregisterForUpdate(updateType);

    public virtual UpdateState OnUpdate() => throw WrapperErrors.BaseHookCalled();

    public virtual UpdateState OnLateUpdate() => throw WrapperErrors.BaseHookCalled();

    public virtual UpdateState OnFixedUpdate() => throw WrapperErrors.BaseHookCalled();

    public virtual bool IsListening<TNotification>(INotificationListener listener)
        where TNotification : INotification => Manager.IsListening<TNotification>(listener);

    public virtual void StopListener<TNotification>(INotificationListener listener)
        where TNotification : INotification => Manager.StopListener<TNotification>(listener);

    public virtual void Listen<TNotification>(
        INotificationListener listener,
        Action<TNotification> action,
        Func<TNotification, bool> predicate
    )
        where TNotification : INotification => Manager.Listen<TNotification>(listener, action, predicate);

    public virtual void Listen<TActionNotification, TPredicateNotification>(
        INotificationListener listener,
        Action<TActionNotification> action,
        Func<TPredicateNotification, bool> predicate
    )
        where TActionNotification : INotification, TPredicateNotification =>
        Manager.Listen(listener, action, predicate);

    public virtual void Listen<TNotification>(
        INotificationListener listener,
        INotificationTrigger<TNotification> trigger
    )
        where TNotification : INotification => Manager.Listen(listener, trigger);

    public virtual void Listen<TNotification>(INotificationListener listener, Action<TNotification> action)
        where TNotification : INotification => Manager.Listen(listener, action);

    public virtual void StopListener(INotificationListener listener) => Manager.StopListener(listener);

    public virtual void Trigger(INotification notification) => Manager.Trigger(notification);
}
