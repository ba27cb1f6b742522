namespace Tessark.Platform;

/// <summary>Work that finishes in a later frame, to be polled, awaited by a routine or listened to.</summary>
public class Operation
{
    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>An operation that does some work in a later frame and is then done, whatever came of the work.</summary>
    public static Operation Deferred(Action work)
    {
        var operation = new Operation();
        operation.CompleteLater(work);
        return operation;
    }

    /// <summary>Does the last work on the main thread in a later frame, then completes. Any thread may call it.</summary>
    protected void CompleteLater(Action work, Engine? engine = null) =>
        (engine ?? Engine.Current).Post(() =>
        {
            if (IsDone)
                return;

            Log.Guard(work);
            Complete();
        });

    protected void Complete()
    {
        if (IsDone)
            return;

        IsDone = true;
        Completed?.Invoke();
    }
}
