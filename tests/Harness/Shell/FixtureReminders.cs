/*
 * Acts as both the notification manager and its only service, and keeps scheduled notifications in
 * a list that tests can read instead of handing them to a system. Cancelling removes them from
 * that list, so it holds what is still pending.
 */
using Tessark.LocalNotifications;

namespace LastLane.Harness;

/// <summary>Gives the fixture game the notification service that the desktop lacks.</summary>
internal sealed class FixtureReminders : LocalNotificationManager, ILocalNotificationServices
{
    public List<LocalNotification> Scheduled { get; } = [];

    NotificationsEnabledState ILocalNotificationServices.NotificationsEnabled => NotificationsEnabledState.Enabled;

    /// <summary>
    /// Completes before it returns, so nothing has to wait for the service to come up.
    /// </summary>
    void ILocalNotificationServices.Initialise(LocalNotificationManager manager, Action onComplete) => onComplete();

    void ILocalNotificationServices.Shutdown() { }

    void ILocalNotificationServices.CancelAllLocalNotifications() => Scheduled.Clear();

    /// <summary>
    /// Removes all entries with the id; an unknown id changes nothing.
    /// </summary>
    void ILocalNotificationServices.CancelLocalNotification(int id) => Scheduled.RemoveAll(each => each.id == id);

    void ILocalNotificationServices.ScheduleLocalNotification(LocalNotification notification) =>
        Scheduled.Add(notification);

    protected override List<ILocalNotificationServices> CreateServices() => [this];
}
