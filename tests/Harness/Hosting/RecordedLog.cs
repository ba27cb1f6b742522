namespace LastLane.Harness;

/// <summary>A log that keeps its entries, and the errors among them until a test has answered for each.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly Lock gate = new();
    private readonly List<LogEntry> entries = [];
    private readonly List<LogEntry> errors = [];

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate)
                return [.. entries];
        }
    }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            entries.Add(entry);
            if (entry.IsError)
                errors.Add(entry);
        }
    }

    /// <summary>Empties the record. Errors stay waiting.</summary>
    public void Forget()
    {
        lock (gate)
            entries.Clear();
    }

    /// <summary>Takes every waiting error that contains a text, and answers how many there were.</summary>
    public int TakeErrors(string text)
    {
        lock (gate)
            return errors.RemoveAll(error => error.ToString().Contains(text, StringComparison.Ordinal));
    }

    /// <summary>Fails with the errors that are waiting, if any.</summary>
    public void ThrowIfErrors()
    {
        lock (gate)
        {
            if (errors.Count == 0)
                return;

            var report = $"{errors.Count} unexpected error(s) were logged:\n{string.Join('\n', errors.Take(3))}";
            errors.Clear();
            throw new InvalidOperationException(report);
        }
    }
}
