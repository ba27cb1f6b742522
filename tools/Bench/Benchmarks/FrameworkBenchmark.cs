/*
 * Measures the framework's update host and its notification bus with a thousand users. Each user
 * is registered for all update types and listens for Ping, and the step and the trigger are then
 * timed separately. The handlers do next to nothing, so the figures show the cost of the dispatch
 * itself.
 */
using LastLane.Harness;
using Tessark;
using Tessark.Execution;
using Tessark.NotificationManagement;

namespace LastLane.Bench;

/// <summary>The framework's per-frame paths, under far more load than the game puts on them.</summary>
public sealed class FrameworkBenchmark : IBenchmark
{
    private const int Users = 1000;

    public void Run()
    {
        using var test = new TestFramework();
        var bus = test.Bus;
        for (var i = 0; i < Users; i++)
        {
            var user = new SceneObject("User").Add<User>();
            foreach (var updateType in Enum.GetValues<UpdateType>())
                user.RegisterForUpdate(updateType);
            bus.Listen<Ping>(user, ping => ping.Heard++);
        }

        // One payload serves all triggers, so its allocation is not part of the measurement. Its
        // counter grows by a thousand with each trigger.
        var payload = new Ping();
        Measure.Work($"update_host_{Users}.step", () => test.Step());
        Measure.Work($"bus_{Users}.trigger", () => bus.Trigger(payload));
    }

    private sealed class Ping : INotification
    {
        public long Heard { get; set; }
    }

    private sealed class User : EngineBehaviour, INotificationListener
    {
        public override UpdateState OnUpdate() => UpdateState.Updating;

        public override UpdateState OnLateUpdate() => UpdateState.Updating;

        public override UpdateState OnFixedUpdate() => UpdateState.Updating;
    }
}
