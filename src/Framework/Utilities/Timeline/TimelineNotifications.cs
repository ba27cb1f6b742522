using Tessark.NotificationManagement;

/// <summary>A timeline, known by the name of its director's object, has reached the clip that marks its start.</summary>
public class NotificationTimelineStart(string id) : INotification
{
    public string timelineId = id;
}

/// <summary>A timeline, known by the name of its director's object, has reached the clip that marks its end.</summary>
public class NotificationTimelineEnd(string id) : INotification
{
    public string timelineId = id;
}
