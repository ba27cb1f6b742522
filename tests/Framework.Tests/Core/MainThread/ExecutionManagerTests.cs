/*
 * Tests the queue that carries work from any thread to the main thread, where a step of the
 * framework runs it in batches. Work enqueued or withdrawn from inside a batch affects a later
 * batch, not the running one. Most tests enqueue delegates made by Note and read the order in
 * which they ran from calls.
 */
using Tessark.Execution;

namespace Tessark.Tests;

public sealed class ExecutionManagerTests : IDisposable
{
    private readonly TestFramework test = new();
    private readonly List<string> calls = [];

    private ExecutionManager Queue => test.Get<ExecutionManager>();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Order is promised per producer, so each of the 8 has its own list of 2000 numbers. Those
    /// lists need no lock because the queued work alone adds to them; work on a wrong thread would
    /// add -1 and break the sequence.
    /// </summary>
    [Fact]
    public void Work_from_many_threads_runs_once_each_in_order_on_the_main_thread()
    {
        const int Each = 2000;
        var (queue, mainThread) = (Queue, Thread.CurrentThread);
        var results = Enumerable.Range(0, 8).Select(_ => new List<int>()).ToArray();
        var producers = results.Select(result => Task.Run(() => Produce(result))).ToArray();

        test.WaitFor(() => producers.All(producer => producer.IsCompleted));
        // Runs what was enqueued after the last batch that WaitFor let through.
        test.Step();

        Assert.All(results, result => Assert.Equal(Enumerable.Range(0, Each), result));

        void Produce(List<int> result)
        {
            for (var i = 0; i < Each; i++)
                queue.EnqueueExecution(i, number => result.Add(Thread.CurrentThread == mainThread ? number : -1));
        }
    }

    /// <summary>
    /// The first item enqueues another while the batch is running, and that one must wait for a
    /// later step. The exception in the second must not stop the third.
    /// </summary>
    [Fact]
    public void Work_that_throws_is_logged_and_the_rest_of_its_batch_still_runs()
    {
        Queue.EnqueueExecution(() => Queue.EnqueueExecution(Note("next frame")));
        Queue.EnqueueExecution(() => throw new FormatException("in work"));
        Queue.EnqueueExecution(Note("after"));

        test.Step();
        Assert.Equal(["after"], calls);
        test.Step(2);

        Assert.Equal(["after", "next frame"], calls);
        test.ExpectError("in work");
    }

    /// <summary>
    /// The withdrawal made before the first step outlasts that empty step and drops both copies of
    /// early from the next batch. It is then used up, so the copy enqueued last does run.
    /// Withdrawing running from inside its own batch comes too late to stop it.
    /// </summary>
    [Fact]
    public void A_withdrawal_holds_for_the_next_batch_but_not_for_the_running_one()
    {
        var (early, running) = (Note("withdrawn early"), Note("already running"));
        Queue.RemoveExecution(early);
        test.Step();

        Queue.EnqueueExecution(early);
        Queue.EnqueueExecution(early);
        Queue.EnqueueExecution(() => Queue.RemoveExecution(running));
        Queue.EnqueueExecution(running);
        test.Step();
        Queue.EnqueueExecution(early);
        test.Step();

        Assert.Equal(["already running", "withdrawn early"], calls);
    }

    [Fact]
    public void A_queue_that_is_shut_down_drops_its_work_and_takes_no_more()
    {
        var queue = new ExecutionQueue();
        queue.Enqueue(Note("waiting"));

        queue.Shutdown();
        queue.Process();

        Assert.Empty(calls);
        Assert.Equal(
            "Execution Queue has been shutdown and will no longer process the queue",
            Refusal.Of(() => queue.Enqueue(Note("late")))
        );
    }

    /// <summary>
    /// Every call returns a delegate with its own closure, so a withdrawal needs the same instance
    /// that was enqueued, not a second Note with the same text.
    /// </summary>
    private ExecutionManager.ExecutableAction Note(string call) => new(() => calls.Add(call));
}
