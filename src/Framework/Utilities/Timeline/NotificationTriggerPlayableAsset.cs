/*
 * Builds a behaviour that announces the start or the end of a timeline when it plays. The
 * notification is made once, with the behaviour, so it carries the name that the director has at
 * that moment.
 */
using Tessark.Hierarchy;

namespace Tessark.Timeline;

/// <summary>A timeline clip that tells the notification bus of its timeline's start or end.</summary>
public class NotificationTriggerPlayableAsset : ClipAsset
{
    [Stored]
    public SceneReference<SceneInitialiser> initialiser;

    [Stored]
    public NotificationType notification;

    public enum NotificationType
    {
        TimelineStart,
        TimelineEnd,
    }

    /// <summary>
    /// A stored value outside the enum gives no notification, and OnPlay then triggers nothing.
    /// </summary>
    public override ClipBehaviour CreateBehaviour(TimelineDirector director) =>
        new NotificationTriggerPlayable
        {
            initialiser = director.Resolve(initialiser),
            notification = notification switch
            {
                NotificationType.TimelineStart => new NotificationTimelineStart(director.Name),
                NotificationType.TimelineEnd => new NotificationTimelineEnd(director.Name),
                _ => null,
            },
        };
}
