namespace Tessark.LocalNotifications;

/// <summary>A device's service for showing notifications while the application is away.</summary>
public interface ILocalNotificationServices
{
    NotificationsEnabledState NotificationsEnabled { get; }

    void Initialise(LocalNotificationManager manager, Action onComplete);

    void Shutdown();

    void CancelAllLocalNotifications();

    void CancelLocalNotification(int notificationId);

    void ScheduleLocalNotification(LocalNotification notification);
}
