namespace Tessark.Platform;

/// <summary>One entry of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? Tag = null, Exception? Exception = null)
{
    /// <summary>Whether a healthy run would be without this entry.</summary>
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString()
    {
        var level =
            IsError ? "ERROR"
            : Level == LogLevel.Warning ? "WARN"
            : "INFO";
        var tag = string.IsNullOrEmpty(Tag) ? "" : $"[{Tag}] ";
        return $"{level} {tag}{Exception?.ToString() ?? Message}";
    }
}
