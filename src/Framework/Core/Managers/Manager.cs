using Tessark.NotificationManagement;

namespace Tessark;

/// <summary>A manager on the notification bus of its current initialiser.</summary>
public abstract class Manager : BaseManager, IListenAndNotify
{
    public NotificationManager notificationManager => Initialiser.NotificationManager;

    public virtual bool IsListening<TNotification>(INotificationListener listener)
        where TNotification : INotification => notificationManager.IsListening<TNotification>(listener);

    public virtual void StopListener<TNotification>(INotificationListener listener)
        where TNotification : INotification => notificationManager.StopListener<TNotification>(listener);

    public virtual void Listen<TNotification>(
        INotificationListener listener,
        Action<TNotification> action,
        Func<TNotification, bool> predicate
    )
        where TNotification : INotification => notificationManager.Listen<TNotification>(listener, action, predicate);

    public virtual void Listen<TActionNotification, TPredicateNotification>(
        INotificationListener listener,
        Action<TActionNotification> action,
        Func<TPredicateNotification, bool> predicate
    )
        where TActionNotification : INotification, TPredicateNotification =>
        notificationManager.Listen(listener, action, predicate);

    public virtual void Listen<TNotification>(
        INotificationListener listener,
        INotificationTrigger<TNotification> trigger
    )
        where TNotification : INotification => notificationManager.Listen(listener, trigger);

    public virtual void Listen<TNotification>(INotificationListener listener, Action<TNotification> action)
        where TNotification : INotification => notificationManager.Listen(listener, action);

    public virtual void StopListener(INotificationListener listener) => notificationManager.StopListener(listener);

    public virtual void Trigger(INotification notification) => notificationManager.Trigger(notification);

    protected override void OnShutdown()
    {
        StopListener(this);
        base.OnShutdown();
    }
}
