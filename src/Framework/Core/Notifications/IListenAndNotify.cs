namespace Tessark.NotificationManagement;

/// <summary>The whole notification bus, or something that forwards to it.</summary>
public interface IListenAndNotify : INotificationListenerComplete, INotifier;
