namespace Tessark.NotificationManagement;

/// <summary>Sends payloads.</summary>
public interface INotifier
{
    /// <summary>Calls the listeners of the payload's exact type at once. One that throws ends the delivery.</summary>
    void Trigger(INotification notification);
}
