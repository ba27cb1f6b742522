/*
 * Connects the game to at most one notification service, which RegisterForNotifications creates
 * and starts during OnInitialise. Scheduling and cancelling go through RegisteredService and do
 * nothing until that registration has succeeded. When the service has started, TrackEnabledState
 * compares its permission state with the one kept in Preferences, and triggers a notification on a
 * change or on the first run.
 */
using Tessark.Timing;

namespace Tessark.LocalNotifications;

/// <summary>
/// Schedules notifications through the device's service, and announces when the user allows or forbids them. Without a
/// service it does nothing.
/// </summary>
public class LocalNotificationManager : Manager
{
    /// <summary>
    /// These texts are the keys under which the state is stored between runs, so changing one loses
    /// sight of what was stored before.
    /// </summary>
    public const string HasInitialisedInThePastPrefsKey = "HasInitialisedSomeTimePrefsKey";
    public const string LastRecordedNotificationsEnabledStatePrefsKey = "LastRecordedNotificationsEnabledStatePrefsKey";

    private TimingManager timingManager = Later<TimingManager>();
    private ILocalNotificationServices? localNotificationServices;
    private bool hasFullyInitialised;

    public TimingManager TimingManager => timingManager;

    public bool HasInitialisedInThePast
    {
        get => Preferences.GetInt(HasInitialisedInThePastPrefsKey) != 0;
        set => Store(HasInitialisedInThePastPrefsKey, value ? 1 : 0);
    }

    public NotificationsEnabledState LastRecordedNotificationsEnabledState
    {
        // Stored as the enum's number, so renumbering its members would change the meaning of
        // stored values.
        get => (NotificationsEnabledState)Preferences.GetInt(LastRecordedNotificationsEnabledStatePrefsKey);
        set => Store(LastRecordedNotificationsEnabledStatePrefsKey, (int)value);
    }

    private ILocalNotificationServices? RegisteredService => hasFullyInitialised ? localNotificationServices : null;

    public void RegisterForNotifications()
    {
        // Does nothing after a success. If no service is offered, the flag stays false and a later
        // call tries again.
        if (hasFullyInitialised || CreateServices() is not [var service, .. var others])
            return;

        localNotificationServices = service;
        // The state is read inside the callback, once the service reports that it has started, and
        // not at the time of this call.
        service.Initialise(this, () => TrackEnabledState(service.NotificationsEnabled));
        // The first service has been started by now, but hasFullyInitialised stays false, so
        // RegisteredService remains null and nothing is scheduled.
        if (others.Count > 0)
            throw new ApplicationException(
                "More than one implementation of ILocalNotificationServices found. "
                    + "Only one implementation of ILocalNotificationServices should be available per platform"
            );

        hasFullyInitialised = true;
    }

    public void ScheduleNotification(LocalNotification notification)
    {
        if (RegisteredService is not { } service)
            return;

        // Listeners hear of the notification before the service receives it.
        Trigger(new NotificationLocalNotificationScheduled { title = notification.title });
        service.ScheduleLocalNotification(notification);
    }

    public void CancelNotification(int notificationId) => RegisteredService?.CancelLocalNotification(notificationId);

    public void CancelAllNotifications() => RegisteredService?.CancelAllLocalNotifications();

    /// <summary>The services that this device offers, of which there must not be two. The desktop has none.</summary>
    protected virtual List<ILocalNotificationServices> CreateServices() => [];

    protected override void OnInitialise()
    {
        base.OnInitialise();
        timingManager = Initialiser.AcquireManager<TimingManager>();
        RegisterForNotifications();
    }

    protected override void OnShutdown()
    {
        base.OnShutdown();
        // Uses the field and not RegisteredService, so a service that was started is shut down
        // even if registration did not finish.
        localNotificationServices?.Shutdown();
    }

    private static void Store(string key, int value)
    {
        // Saved at once, so that the value does not depend on a later save.
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    /// <summary>
    /// The first run is announced whatever the state. After that, only a difference counts: with
    /// Enabled-like state 1 recorded, a current 1 is silent and a current 2 is announced.
    /// </summary>
    private void TrackEnabledState(NotificationsEnabledState current)
    {
        var isFirstTime = !HasInitialisedInThePast;
        if (!isFirstTime && current == LastRecordedNotificationsEnabledState)
            return;

        Trigger(
            new NotificationLocalNotificationsEnabledStatusChanged
            {
                NewStatus = current,
                IsRegisteringForServiceForFirstTime = isFirstTime,
            }
        );
        // Recorded after the trigger, so a listener that runs during it can still read the former
        // state.
        LastRecordedNotificationsEnabledState = current;
        if (isFirstTime)
            HasInitialisedInThePast = true;
    }
}
