namespace Tessark.LocalNotifications;

/// <summary>Whether the user lets the application show notifications. The numbers are stored.</summary>
public enum NotificationsEnabledState
{
    Unknown = 0,
    Enabled = 1,
    Disabled = 2,
}
