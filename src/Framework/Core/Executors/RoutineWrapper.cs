using System.Collections;

namespace Tessark.Execution;

/// <summary>Steps a routine by hand. Entering or leaving a nested routine costs no step.</summary>
public class RoutineWrapper(IEnumerator enumerator) : IDisposable
{
    private readonly Stack<IEnumerator> currentEnumerators = new([enumerator]);

    public bool isFinished => currentEnumerators.Count == 0;

    public bool isUpdating => !isFinished;

    /// <summary>Runs to the next yield and returns what it waits for; none means the next frame, or the end.</summary>
    public Wait? Update()
    {
        while (currentEnumerators.TryPeek(out var top))
        {
            if (!top.MoveNext())
                currentEnumerators.Pop();
            else if (top is IEnumerator<Wait> waits)
                return waits.Current;
            else if (top.Current is IEnumerator nested)
                currentEnumerators.Push(nested);
            else
                return AsWait(top.Current);
        }

        return null;
    }

    public void Dispose() => currentEnumerators.Clear();

    private static Wait? AsWait(object? yielded) =>
        yielded switch
        {
            Wait wait => wait,
            Routine routine => Wait.For(routine),
            Operation operation => Wait.For(operation),
            _ => null,
        };
}
