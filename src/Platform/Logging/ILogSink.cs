namespace Tessark.Platform;

/// <summary>Receives log entries, from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
