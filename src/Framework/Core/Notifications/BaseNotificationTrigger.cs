namespace Tessark.NotificationManagement;

/// <summary>The base of triggers with a fixed priority.</summary>
public abstract class BaseNotificationTrigger<TNotification>(int priority) : INotificationTrigger<TNotification>
{
    public int priority { get; } = priority;

    public abstract void Invoke(INotification notification);
}
