/*
 * Steps an iterator of waits across frames for its owning component. Starting registers the
 * routine with the scheduler and runs it at once to its first wait; afterwards the scheduler asks
 * whether the wait is over and resumes it. Nested iterators run on a stack inside the same
 * routine. The end, an exception or a stop takes it off the scheduler and its owner and disposes
 * what is left on the stack.
 */
namespace Tessark.Platform;

/// <summary>A sequence of steps that the engine resumes over several frames on behalf of a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly Engine engine = Engine.Current;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    /// <summary>
    /// The first routine to wait for this one, resumed directly when this one ends in its own step.
    /// Later ones, or this one after a stop from outside, find out by polling.
    /// </summary>
    private Routine? follower;
    private Wait wait;
    private double due;
    private int waitingSince;
    private bool isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; }

    /// <summary>Ends the routine and runs its <c>finally</c> blocks; from within, at its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        engine.Routines.Remove(this);
        owner.Forget(this);
        // An iterator cannot be disposed in the middle of its own step, so Resume unwinds once the
        // step has returned.
        if (!isStepping)
            Unwind();
    }

    internal void Start()
    {
        IsRunning = true;
        engine.Routines.Add(this);
        Resume();
    }

    /// <summary>
    /// Waits polled in the frame phase last at least until the next frame: one begun in frame 7 is
    /// not due before frame 8, even for zero seconds.
    /// </summary>
    internal bool IsDue(RoutinePhase phase) =>
        wait.Kind switch
        {
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            WaitKind.FixedStep => phase == RoutinePhase.FixedStep,
            _ when phase != RoutinePhase.Frame || waitingSince == engine.Time.Frame => false,
            WaitKind.Seconds => engine.Time.Scaled >= due,
            WaitKind.RealSeconds => engine.Time.Real >= due,
            _ => wait.Subject is not (Operation { IsDone: false } or Routine { IsRunning: true }),
        };

    internal void Resume()
    {
        var waits = false;
        isStepping = true;
        try
        {
            waits = RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        if (!waits)
            Stop();
        isStepping = false;
        if (IsRunning)
            return;

        Unwind();
        // The follower may have been stopped or have moved on to another wait since, so its
        // current subject is checked.
        if (follower is { IsRunning: true, isStepping: false } next && next.wait.Subject == this)
            next.Resume();
    }

    private bool RunToNextWait()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is not { Count: > 0 })
                    return false;

                steps.Dispose();
                steps = callers.Pop();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else if (steps.Current.Subject is not Routine { IsRunning: false })
            {
                BeginWait(steps.Current);
                return true;
            }
        }

        return false;
    }

    private void BeginWait(Wait next)
    {
        wait = next;
        waitingSince = engine.Time.Frame;
        due = next.Duration + (next.Kind == WaitKind.RealSeconds ? engine.Time.Real : engine.Time.Scaled);
        if (next.Subject is Routine leader)
            leader.follower ??= this;
    }

    private void Unwind()
    {
        // Innermost first; one that throws does not keep its callers from being disposed.
        for (var level = steps; level is not null; level = callers is { Count: > 0 } ? callers.Pop() : null)
        {
            try
            {
                level.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
