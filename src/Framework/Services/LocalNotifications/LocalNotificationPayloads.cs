using Tessark.NotificationManagement;

namespace Tessark.LocalNotifications;

/// <summary>The enabled state has been seen for the first time, or differs from the last launch's.</summary>
public class NotificationLocalNotificationsEnabledStatusChanged : BaseNotification
{
    public NotificationsEnabledState NewStatus { get; init; }

    public bool IsRegisteringForServiceForFirstTime { get; init; }
}

/// <summary>A local notification is about to be handed to the device's service.</summary>
public class NotificationLocalNotificationScheduled : BaseNotification
{
    public string title { get; init; } = "";
}

/// <summary>For a device's service to report that the user opened a local notification.</summary>
public class NotificationLocalNotificationOpened : BaseNotification
{
    public string title { get; init; } = "";
}
