namespace Tessark.NotificationManagement;

/// <summary>A trigger that hands every payload to a callback.</summary>
public class NotificationTriggerAction<TActionNotification>(Action<TActionNotification> action, int priority)
    : BaseNotificationTrigger<TActionNotification>(priority)
{
    public override void Invoke(INotification notification) => action((TActionNotification)notification);
}
