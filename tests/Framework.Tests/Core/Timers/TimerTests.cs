/*
 * Checks when TimingManager expires its timers, in which order, and what handlers may do to timers
 * meanwhile. Starting a timer only registers it; expiry happens in a frame, and Pass makes one
 * frame of any length, so many expiries can fall into a single pass. The helpers Once and Repeat
 * build timers whose handlers write a name into the shared list before doing anything else. Tests
 * then compare that list, or the timers still running, with what should have happened.
 */
using Tessark.Timing;
using Tessark.Timing.Timer;
using ITimer = Tessark.Timing.ITimer;

namespace Tessark.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly TestFramework test = new(scene => scene.AcquireManager<TimingManager>());
    private readonly List<string> heard = [];

    private TimingManager Timing => test.Get<TimingManager>();

    /// <summary>
    /// Takes a new list from the manager's debug view at each reading, in the order the manager
    /// itself holds the timers.
    /// </summary>
    private List<ITimer> Running => [.. new TimingManager.DebugInfo(Timing).timersByExpiryTime];

    public void Dispose() => test.Dispose();

    [Fact]
    public void Timers_expire_in_order_and_never_inside_the_call_that_starts_them()
    {
        var late = Once(2, "late");
        // The nested timer has no delay, yet it waits for the next pass, because a timer does not
        // expire in the pass that starts it.
        Once(1, "soon", _ => Once(0, "nested"));
        Once(0, "now");
        Assert.Empty(heard);

        Pass(1);
        Assert.Equal(["now", "soon"], heard);
        Assert.Equal(0.5f, late.NormalizedTime, 1e-3);

        Pass(2);
        Assert.Equal(["now", "soon", "nested", "late"], heard);
        // Progress is not capped at one: three seconds have passed on a timer of two, which gives
        // 1.5.
        Assert.Equal(1.5f, late.NormalizedTime, 1e-3);
        Assert.Throws<InvalidOperationException>(() => late.Cancel());
    }

    [Fact]
    public void A_repeating_timer_catches_up_in_one_frame_without_drifting()
    {
        var timer = Repeat(1, "tick");

        Pass(10.5);

        Assert.Equal(10, heard.Count);
        // Expiries stay on whole seconds: ten fall within 10.5 seconds and the next is due at 11,
        // half a second away. Counting each period from the frame's time would leave a full second
        // instead.
        Assert.Equal(TimeSpan.FromSeconds(0.5), timer.timeRemaining);
        Assert.Single(Running);
    }

    [Fact]
    public void Two_repeats_make_three_expiries_and_then_a_completion()
    {
        Timing.StartTimer(
            new FiniteRepeatTimer(TimeSpan.FromSeconds(1), 2, new(_ => heard.Add("tick"), _ => heard.Add("done")))
        );

        Pass(100);

        // The repeats come on top of the first expiry, so two of them make three ticks, and the
        // completion follows the last tick.
        Assert.Equal(["tick", "tick", "tick", "done"], heard);
        Assert.Empty(Running);
    }

    [Fact]
    public void Timers_cancelled_from_handlers_just_end_and_the_others_still_run()
    {
        var victim = Once(4, "victim");
        Once(1, "once", timer => timer.Cancel());
        Repeat(2, "repeat", timer => timer.Cancel());
        Once(3, "killer", _ => victim.Cancel());
        Once(5, "last");

        // One pass covers all five due times, so the victim, due at 4, is cancelled at 3 by a
        // handler of the very pass that would have expired it.
        Pass(10);

        Assert.Equal(["once", "repeat", "killer", "last"], heard);
        Assert.Empty(Running);
    }

    [Fact]
    public void A_timer_can_be_run_again_and_again_and_still_be_cancelled()
    {
        var timer = Once(1, "tick", self => Timing.StartTimer(self));
        Pass(1);
        Pass(1);
        // The handler restarted the timer at its second expiry, so there is a running timer to
        // cancel; the next lines show that a cancelled one can be started anew.
        Assert.True(timer.Cancel());

        Timing.StartTimer(timer);
        Assert.True(timer.Cancel());
        Pass(1);

        Assert.Equal(["tick", "tick"], heard);
    }

    [Fact]
    public void Steady_timers_are_in_expiry_order_after_every_pass()
    {
        // A fixed seed makes a failure repeatable. Periods run from 0.1 to 4.9 seconds, against
        // passes shorter than one second.
        var random = new Random(5);
        for (var i = 0; i < 20; i++)
        {
            Repeat(random.Next(1, 50) / 10.0, "tick");
            var drifter = new UpdateDependentTimer(TimeSpan.FromSeconds(random.Next(1, 20)), new(null));
            Timing.StartTimer(drifter);
        }

        for (var pass = 0; pass < 200; pass++)
        {
            Pass(random.NextDouble());
            // The game-time timers share the manager with the repeating ones but are left out of
            // the comparison, which covers only the steady timers.
            var expiries = Running.OfType<InfiniteRepeatTimer>().Select(timer => timer.expiryTime).ToList();
            Assert.Equal(20, expiries.Count);
            Assert.Equal(expiries.Order(), expiries);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void An_endless_timer_without_a_period_expires_once_a_pass(double period)
    {
        // Catching up on a period of zero or less would never finish, so each pass allows one
        // expiry: three steps, three ticks.
        Repeat(period, "tick");

        test.Step(3);

        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void A_timer_whose_handler_throws_ends_the_pass_and_expires_again_in_the_next()
    {
        Once(
            1,
            "faulty",
            _ =>
            {
                // The name is recorded before this handler runs, so the count is one at the first
                // expiry, which throws, and two at the second, which does not.
                if (heard.Count == 1)
                    throw new FormatException("bad handler");
            }
        );
        Once(2, "next");

        Pass(2);
        test.ExpectError("bad handler");
        // No time passes here. Both timers were already due, and the exception had cut the earlier
        // pass short before "next" had its turn.
        Pass(0);

        Assert.Equal(["faulty", "faulty", "next"], heard);
    }

    [Fact]
    public void A_game_time_timer_stands_still_while_it_or_the_game_is_paused()
    {
        var timer = new UpdateDependentTimer(TimeSpan.FromSeconds(1), new(_ => heard.Add("expired")));
        Timing.StartTimer(timer);
        test.Run(0.5);

        timer.PauseTimer(true);
        test.Run(2);
        timer.PauseTimer(false);
        Clock.Scale = 0;
        test.Run(2);
        Clock.Scale = 1;
        // Only unpaused, scaled time counts: 0.5 and 0.45 make 0.95 of the one second needed, and
        // the last 0.1 carries it over.
        test.Run(0.45);
        Assert.Empty(heard);

        test.Run(0.1);
        Assert.Single(heard);
    }

    [Fact]
    public void Repeating_timers_allocate_nothing_once_warm()
    {
        for (var i = 1; i <= 10; i++)
            Timing.StartTimer(new InfiniteRepeatTimer(TimeSpan.FromMilliseconds(10 * i), new(null)));
        test.Step(100);

        Assert.Equal(0, Allocations.Fewest(() => test.Step(100)));
    }

    private void Pass(double secondsLater) => test.Step(secondsEach: secondsLater);

    private OneShotTimer Once(double seconds, string name, Action<OneShotTimer>? then = null) =>
        Start(new OneShotTimer(TimeSpan.FromSeconds(seconds), new(Hear(name, then))));

    private InfiniteRepeatTimer Repeat(double seconds, string name, Action<InfiniteRepeatTimer>? then = null) =>
        Start(new InfiniteRepeatTimer(TimeSpan.FromSeconds(seconds), new(Hear(name, then))));

    /// <summary>
    /// Recording before calling the handler matters: an expiry is then noted even if its handler
    /// throws, cancels or restarts the timer.
    /// </summary>
    private Action<TTimer> Hear<TTimer>(string name, Action<TTimer>? then) =>
        timer =>
        {
            heard.Add(name);
            then?.Invoke(timer);
        };

    private TTimer Start<TTimer>(TTimer timer)
        where TTimer : BaseTimer<TTimer>
    {
        Timing.StartTimer(timer);
        return timer;
    }
}
