namespace Template;

/// <summary>When each of the ten reminders is due after the player has left, and how likely it is to be sent.</summary>
public class NotificationInfoDefaults
{
    [Stored]
    public NotificationInfo notification01 = new(60, 30);

    [Stored]
    public NotificationInfo notification02 = new(120, 30);

    [Stored]
    public NotificationInfo notification03 = new(300, 30);

    [Stored]
    public NotificationInfo notification04 = new(1440, 30);

    [Stored]
    public NotificationInfo notification05 = new(2880, 30);

    [Stored]
    public NotificationInfo notification06 = new(7200, 30);

    [Stored]
    public NotificationInfo notification07 = new(10080, 30);

    [Stored]
    public NotificationInfo notification08 = new(20160, 30);

    [Stored]
    public NotificationInfo notification09 = new(43200, 30);

    [Stored]
    public NotificationInfo notification10 = new(129600, 30);

    public NotificationInfo[] All =>
        [
            notification01,
            notification02,
            notification03,
            notification04,
            notification05,
            notification06,
            notification07,
            notification08,
            notification09,
            notification10,
        ];

    /// <summary>The delay and the chance of one reminder.</summary>
    public class NotificationInfo(int minutes, int percentage)
    {
        [Stored]
        public int triggerTimeInMinutes = minutes;

        [Stored]
        public int triggerPercentage = percentage;
    }
}
