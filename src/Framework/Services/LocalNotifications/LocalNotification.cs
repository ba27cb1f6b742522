namespace Tessark.LocalNotifications;

/// <summary>A message for the device to show at a local date and time.</summary>
public class LocalNotification(DateTime fireDate, int id, string title, string message)
{
    public LocalNotification(TimeSpan delay, int id, string title, string message)
        : this(Clock.LocalNow + delay, id, title, message) { }

    public DateTime fireDate { get; } = fireDate;

    public int id { get; } = id;

    public string title { get; } = title;

    public string message { get; } = message;
}
