namespace Tessark.NotificationManagement;

/// <summary>A trigger that hands the payloads which pass a test to a callback.</summary>
public class NotificationTriggerPredicate<TActionNotification, TPredicateNotification>(
    Action<TActionNotification> action,
    Func<TPredicateNotification, bool> predicate,
    int priority
) : NotificationTriggerAction<TActionNotification>(action, priority)
{
    public override void Invoke(INotification notification)
    {
        if (predicate((TPredicateNotification)notification))
            base.Invoke(notification);
    }
}
