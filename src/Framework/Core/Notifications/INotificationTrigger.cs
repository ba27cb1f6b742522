namespace Tessark.NotificationManagement;

/// <summary>One registration on the bus. Higher priorities are called first.</summary>
public interface INotificationTrigger
{
    int priority { get; }

    void Invoke(INotification notification);
}

/// <summary>Ties a trigger to its payload type.</summary>
public interface INotificationTrigger<TNotification> : INotificationTrigger;
