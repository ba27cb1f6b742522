/*
 * Tests routines, which are iterators that yield waits, together with the clock that drives them
 * and the posting of work to later frames. Routines run on a component and note their progress in
 * the Probe journal, mostly through Noted, whose finally block reveals when an iterator is ended.
 * Stepping the engine or running it for a time then shows which waits have passed.
 */
namespace Tessark.Platform.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestEngine test = new();
    /// <summary>
    /// Must stay below the engine field: initializers run in textual order, and the object is made
    /// in that engine's scene.
    /// </summary>
    private readonly Component owner = new SceneObject("owner").Transform;

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_a_follower_goes_on_as_it_ends()
    {
        owner.StartRoutine(Outer());
        Assert.Equal("nested.in", Probe.TakeJournal());

        test.Step();
        // Within one step the nested iterator ends, the outer one resumes, and the next routine
        // runs to its first wait.
        Assert.Equal("nested.out nested.finally other.in", Probe.TakeJournal());

        test.Step();
        Assert.Equal("other.out other.finally done", Probe.TakeJournal());

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Noted("nested", Wait.Seconds(0)));
            yield return Wait.For(owner.StartRoutine(Noted("other", Wait.NextFrame)));
            Probe.Note("done");
        }
    }

    [Fact]
    public void A_pause_stops_scaled_waits_and_fixed_steps_but_not_real_time()
    {
        Clock.Scale = 0;
        var scaled = owner.StartRoutine(Noted("scaled", Wait.Seconds(0.5f)));
        var stepped = owner.StartRoutine(Noted("fixed", Wait.FixedStep));
        var real = owner.StartRoutine(Noted("real", Wait.RealSeconds(0.5f)));

        // One second of real time passes at scale 0: the real wait of 0.5 ends, while the scaled
        // one has made no progress.
        test.Run(1);
        Assert.Equal((true, true, false), (scaled.IsRunning, stepped.IsRunning, real.IsRunning));

        Clock.Scale = 1;
        // Scaled time reaches 0.4, short of 0.5, and then 0.6 after the next run.
        test.Run(0.4);
        Assert.Equal((true, false), (scaled.IsRunning, stepped.IsRunning));
        test.Run(0.2);
        Assert.False(scaled.IsRunning);
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_even_a_moment_of_deactivation()
    {
        var routine = owner.StartRoutine(Noted("a", Wait.Seconds(9)));
        owner.Enabled = false;
        test.Step();
        Assert.True(routine.IsRunning);

        owner.Object.SwitchedOn = false;
        // Started on an inactive object, the body never begins, so not even "never.in" is noted.
        owner.StartRoutine(Noted("never", Wait.NextFrame));
        owner.Object.SwitchedOn = true;
        // Ten seconds exceed the wait of nine, so a surviving routine would have noted "a.out".
        test.Run(10);

        Assert.Equal("a.in a.finally", Probe.TakeJournal());
    }

    [Fact]
    public void A_routine_stopped_from_within_ends_at_its_next_wait()
    {
        owner.StartRoutine(StopsItself());
        test.Step(2);
        Assert.Equal("finally", Probe.TakeJournal());

        IEnumerator<Wait> StopsItself()
        {
            try
            {
                // The call does not cut the body off: it runs on to the yield, where the iterator
                // is disposed and the finally block runs.
                owner.StopAllRoutines();
                yield return Wait.NextFrame;
                Probe.Note("resumed");
            }
            finally
            {
                Probe.Note("finally");
            }
        }
    }

    [Fact]
    public void Real_time_runs_on_in_the_background_and_a_stall_does_not_reach_the_game()
    {
        Assert.True(Clock.Frame > 0);
        test.LeaveFor(TimeSpan.FromMinutes(1));
        test.Step(secondsEach: 5);

        // The minute away and the step of 5 seconds add up to 65 of real time. The unscaled step
        // leaves the minute out, and the game's step is capped at LongestStep.
        Assert.Equal((65, 5, Clock.LongestStep), (Clock.RealTime, Clock.UnscaledStep, Clock.Step));
    }

    [Fact]
    public void What_is_posted_runs_in_a_later_frame_and_never_in_the_next_engine()
    {
        var first = test.Engine;
        first.Post(() =>
        {
            Probe.Note("delivered");
            // Posted from within a delivery, this waits for a later frame. The restart comes
            // first, so it never runs.
            first.Post(() => Probe.Note("later"));
        });
        test.Step();
        Assert.Equal("delivered", Probe.TakeJournal());

        test.Restart();
        first.Post(() => Probe.Note("too late"));
        test.Step(2);
        Assert.Equal("", Probe.TakeJournal());
    }

    private static IEnumerator<Wait> Noted(string name, Wait wait)
    {
        try
        {
            Probe.Note($"{name}.in");
            yield return wait;
            Probe.Note($"{name}.out");
        }
        finally
        {
            Probe.Note($"{name}.finally");
        }
    }
}
