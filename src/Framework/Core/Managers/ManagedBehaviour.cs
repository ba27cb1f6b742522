using Tessark.Hierarchy;
using Tessark.NotificationManagement;

namespace Tessark;

/// <summary>A scene component owned by a manager. Shutting it down destroys the component, not its object.</summary>
public class ManagedBehaviour<TManager> : EngineBehaviour, IManaged<TManager>, IListenAndNotify
    where TManager : Manager
{
    public virtual TManager Manager { get; private set; } = Later<TManager>();

    public virtual Initialiser Initialiser => Manager.Initialiser;

    public virtual void OnInitialise(TManager ownerManager)
    {
        Ownership.RequireUnowned(Manager);
        Manager = ownerManager;
    }

    public virtual void OnShutdown()
    {
        if (Manager is not null)
            StopListener(this);
        HierarchyHelper.Destroy(this);
        Manager = Later<TManager>();
    }

    public virtual void Dispose() => OnShutdown();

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
