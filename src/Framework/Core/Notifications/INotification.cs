namespace Tessark.NotificationManagement;

/// <summary>Marks a payload of the notification bus.</summary>
public interface INotification;
