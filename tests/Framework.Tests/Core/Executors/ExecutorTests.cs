/*
 * Checks the executors that run deferred actions, per-frame updates and routines, and the
 * collection that starts and resets them. An executor is started through the collection, the
 * engine is stepped by hand, and its callbacks write their names into one list that shows which
 * outcomes came and in what order. Some tests also look into the engine's host object, to see that
 * a finished executor has left no record there.
 */
using System.Collections;
using Tessark.Execution;
using Tessark.Hierarchy;

namespace Tessark.Tests;

public sealed class ExecutorTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly AsyncExecutorCollection executors = new();
    private readonly List<string> calls = [];

    private static EngineAsyncExecution.DebugInfo Host =>
        new(HierarchyHelper.GetChildOfTessarkRoot<EngineAsyncExecution>());

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_deferred_action_runs_once_in_the_next_run_unless_it_is_cancelled()
    {
        // The inner action is deferred while the outer one runs, so it has to wait for a later run
        // and the list is still empty after one step.
        var outer = Defer(() => Defer(() => calls.Add("inner")));
        Assert.True(Defer(() => calls.Add("cancelled")).Cancel());

        test.Step();
        Assert.Empty(calls);
        test.Step(3);

        Assert.Equal(["inner"], calls);
        Assert.Equal(
            "Cannot cancel an update-executor that isn't currently executing.",
            Refusal.Of(() => outer.Cancel())
        );
    }

    [Fact]
    public void A_deferred_action_that_throws_is_tried_again()
    {
        // The first two attempts throw and the third passes. The steps left over would show a
        // fourth attempt if success did not end it.
        var attempts = 0;
        Defer(() => ArgumentOutOfRangeException.ThrowIfLessThan(++attempts, 3, "too early"));

        test.Step(5);

        Assert.Equal(3, attempts);
        test.ExpectError("too early");
    }

    [Fact]
    public void Only_the_first_outcome_is_reported()
    {
        var executor = Start(UpdateExecutor.Create(() => UpdateState.Finished, UpdateType.Update));

        // The failure is reported before any step, so the cancel, the disposal and the finished
        // update that follow must all stay silent.
        executor.OnFailed(new Error.LogError("test", "failed"));
        executor.OnCancel();
        executor.Dispose();
        test.Step();

        Assert.Equal(["failed"], calls);
    }

    [Fact]
    public void An_executor_whose_handler_throws_still_detaches()
    {
        var executor = UpdateExecutor.Create(() => UpdateState.Finished, UpdateType.Update);
        executor.callbacks.onComplete += _ => throw new FormatException("in handler");
        executors.StartExecutor(executor);

        test.Step();

        test.ExpectError("in handler");
        Assert.True(Host.TryGetDebugInfoForUpdateType(UpdateType.Update, out var collection));
        // Had the throwing handler kept the executor attached, its delegate would still be listed
        // here.
        Assert.Empty(collection.Delegates);
        executors.Reset();
    }

    [Fact]
    public void A_reset_cancels_everything_and_keeps_track_of_what_its_handlers_start()
    {
        IAsyncExecutor? late = null;
        // The handler starts a new action in the middle of the reset. The first reset must leave
        // it running but keep track of it, so that the second can cancel it. It adds no third
        // "cancel" to the list, as Defer attaches no recording callbacks.
        Start(UpdateExecutor.Create(() => UpdateState.Updating, UpdateType.Update)).callbacks.onCancel += _ =>
            late = Defer(() => { });
        Start(Routine(Waits(5)));

        executors.Reset();
        Assert.Equal(["cancel", "cancel"], calls);
        Assert.True(late?.IsExecuting);
        executors.Reset();
        test.Step(10);

        Assert.False(late?.IsExecuting);
        Assert.Equal(["cancel", "cancel"], calls);
        Assert.Empty(Host.RoutineExecutors);
    }

    [Fact]
    public void Nested_routines_cost_no_frames_and_waits_are_handed_to_the_engine()
    {
        var executor = Start(Routine(Outer()));

        test.Step(2);
        // The inner routine ends in the second step and the outer one goes on within that same
        // step.
        Assert.Equal(["waited", "outer"], calls);
        // The wait is 1 second: after 0.9 it still runs, after 1.1 in all it is over.
        test.Run(0.9);
        Assert.True(executor.IsExecuting);
        test.Run(0.2);

        Assert.Equal(["waited", "outer", "complete"], calls);
        Assert.Equal("Cannot cancel a routine that isn't currently executing.", Refusal.Of(() => executor.Cancel()));

        IEnumerator Outer()
        {
            yield return Waits(2);
            calls.Add("outer");
            yield return Wait.Seconds(1);
        }
    }

    [Theory]
    [InlineData(0, "complete")]
    [InlineData(-1, "exception")]
    public void A_routine_that_ends_or_fails_in_its_first_step_has_one_outcome_and_leaves_no_record(
        int frames,
        string outcome
    )
    {
        var executor = Start(Routine(Waits(frames)));
        test.Step();

        // With 0 frames the routine also notes "waited" before it ends, which is no outcome and is
        // left out.
        Assert.Equal([outcome], calls.Where(call => call != "waited"));
        Assert.False(executor.IsExecuting);
        Assert.Empty(Host.RoutineExecutors);
    }

    private static RoutineExecutor Routine(IEnumerator steps) => RoutineExecutor.Create(steps, new());

    /// <summary>
    /// An iterator's body runs only when it is first advanced, so a negative number throws inside
    /// the executor and not where the routine is made.
    /// </summary>
    private IEnumerator Waits(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        for (var i = 0; i < frames; i++)
            yield return null;
        calls.Add("waited");
    }

    private IAsyncExecutor Defer(Action action) => executors.DeferExecution(action, UpdateType.Update);

    /// <summary>
    /// The callbacks are attached before the start, since a routine may end in its very first step
    /// and its outcome would otherwise be missed.
    /// </summary>
    private TExecutor Start<TExecutor>(TExecutor executor)
        where TExecutor : BaseExecutor<TExecutor>
    {
        executor.callbacks.onComplete += _ => calls.Add("complete");
        executor.callbacks.onCancel += _ => calls.Add("cancel");
        executor.callbacks.onFailed += (_, _) => calls.Add("failed");
        executor.callbacks.onException += (_, _) => calls.Add("exception");
        executors.StartExecutor(executor);
        return executor;
    }
}
