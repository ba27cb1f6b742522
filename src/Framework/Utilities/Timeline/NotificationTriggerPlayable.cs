using Tessark.Hierarchy;
using Tessark.NotificationManagement;

namespace Tessark.Timeline;

/// <summary>Triggers one and the same notification each time that its clip begins.</summary>
public class NotificationTriggerPlayable : ClipBehaviour
{
    public IInitialiser? initialiser;
    public INotification? notification;

    public override void OnPlay()
    {
        if (initialiser.IsAlive() && notification is not null)
            initialiser.GetManager<NotificationManager>().Trigger(notification);
    }
}
