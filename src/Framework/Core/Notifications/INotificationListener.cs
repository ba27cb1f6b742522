namespace Tessark.NotificationManagement;

/// <summary>Marks an object in whose name registrations are made: at most one for each payload type.</summary>
public interface INotificationListener;

/// <summary>Registers listeners and removes all registrations of one.</summary>
public interface INotificationListenerSimple : INotificationListener
{
    void Listen<TNotification>(INotificationListener listener, INotificationTrigger<TNotification> trigger)
        where TNotification : INotification;

    void Listen<TNotification>(INotificationListener listener, Action<TNotification> action)
        where TNotification : INotification;

    void StopListener(INotificationListener listener);
}

/// <summary>Also registers listeners that only hear the payloads which pass a test.</summary>
public interface INotificationListenerPredicate : INotificationListenerSimple
{
    void Listen<TNotification>(
        INotificationListener listener,
        Action<TNotification> action,
        Func<TNotification, bool> predicate
    )
        where TNotification : INotification;

    void Listen<TActionNotification, TPredicateNotification>(
        INotificationListener listener,
        Action<TActionNotification> action,
        Func<TPredicateNotification, bool> predicate
    )
        where TActionNotification : INotification, TPredicateNotification;
}

/// <summary>Also asks about and removes single registrations.</summary>
public interface INotificationListenerComplete : INotificationListenerPredicate
{
    bool IsListening<TNotification>(INotificationListener listener)
        where TNotification : INotification;

    void StopListener<TNotification>(INotificationListener listener)
        where TNotification : INotification;
}
