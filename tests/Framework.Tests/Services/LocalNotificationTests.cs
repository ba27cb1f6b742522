/*
 * Checks when a local notification manager schedules reminders and when it announces that the
 * enabled state has changed. The manager subclass takes its services from a list the test sets,
 * and registration asks for that list. Scheduling works only after a registration with exactly one
 * service. The last known enabled state outlives a restart, which the second test uses to play
 * several launches in a row.
 */
using Tessark.LocalNotifications;

namespace Tessark.Tests;

public class LocalNotificationTests
{
    [Fact]
    public void Notifications_are_scheduled_only_once_exactly_one_service_is_registered()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<TestManager>());
        var manager = test.Get<TestManager>();
        var announced = test.Record<NotificationLocalNotificationScheduled>();
        var reminder = new LocalNotification(TimeSpan.FromHours(1), 1, "Come back", "They miss you");
        var service = new Service();

        // Nothing is registered yet, so this call is dropped and not queued: only one notification
        // is found at the end, after three attempts.
        manager.ScheduleNotification(reminder);
        manager.Services = [service, new Service()];
        // Two services are refused, and the failed registration leaves scheduling without effect.
        Assert.Throws<ApplicationException>(manager.RegisterForNotifications);
        manager.ScheduleNotification(reminder);
        manager.Services = [service];
        manager.RegisterForNotifications();
        manager.ScheduleNotification(reminder);

        // The hour's delay has become a local date. The comparison is exact, which works because
        // no frames are stepped in between.
        Assert.Equal(Clock.LocalNow.AddHours(1), Assert.Single(service.Scheduled).fireDate);
        Assert.Equal("Come back", Assert.Single(announced).title);
        manager.CancelNotification(1);
        Assert.Empty(service.Scheduled);
    }

    [Fact]
    public void The_enabled_state_is_announced_at_the_first_launch_and_whenever_it_has_changed()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<TestManager>());

        // The order of the launches matters, as each compares with the state before it. The first
        // announces Disabled with the first-time flag set, the second finds no change, and the
        // third announces Enabled without the flag.
        Assert.Equal(["Disabled True"], Launch(NotificationsEnabledState.Disabled));
        Assert.Empty(Launch(NotificationsEnabledState.Disabled));
        Assert.Equal(["Enabled False"], Launch(NotificationsEnabledState.Enabled));

        IEnumerable<string> Launch(NotificationsEnabledState state)
        {
            test.Restart();
            test.Settle();
            // Recording begins before registration, since the announcement is made during it. The
            // services are set anew because the restart replaces the manager.
            var changes = test.Record<NotificationLocalNotificationsEnabledStatusChanged>();
            test.Get<TestManager>().Services = [new Service { NotificationsEnabled = state }];
            test.Get<TestManager>().RegisterForNotifications();
            return changes.Select(change => $"{change.NewStatus} {change.IsRegisteringForServiceForFirstTime}");
        }
    }

    private sealed class TestManager : LocalNotificationManager
    {
        public List<ILocalNotificationServices> Services { get; set; } = [];

        protected override List<ILocalNotificationServices> CreateServices() => Services;
    }

    private sealed class Service : ILocalNotificationServices
    {
        public List<LocalNotification> Scheduled { get; } = [];

        public NotificationsEnabledState NotificationsEnabled { get; init; }

        /// <summary>
        /// Completes at once, so registration is finished when RegisterForNotifications returns and
        /// the tests need not step.
        /// </summary>
        public void Initialise(LocalNotificationManager manager, Action onComplete) => onComplete();

        public void Shutdown() { }

        public void CancelAllLocalNotifications() => Scheduled.Clear();

        public void CancelLocalNotification(int notificationId) =>
            Scheduled.RemoveAll(each => each.id == notificationId);

        public void ScheduleLocalNotification(LocalNotification notification) => Scheduled.Add(notification);
    }
}
