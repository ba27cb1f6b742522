using System.Runtime.InteropServices;
using System.Text;

namespace LastLane.Desktop;

/// <summary>The run's log.txt. Each entry is written through at once, so that a crash loses none.</summary>
internal sealed class LogFile : ILogSink, IDisposable
{
    // An error in every frame must not fill the disk.
    private const long LargestSize = 32 << 20;

    private readonly Lock gate = new();
    private FileStream? file;

    public LogFile(string folder)
    {
        try
        {
            file = new FileStream(
                Path.Combine(folder, "log.txt"),
                FileMode.Create,
                FileAccess.Write,
                FileShare.Read,
                0
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw DataFolder.Unwritable(folder, failure);
        }

        var version = typeof(LogFile).Assembly.GetName().Version?.ToString(3);
        Write(new LogEntry(LogLevel.Info, $"Last Lane {version} on {RuntimeInformation.RuntimeIdentifier}"));
    }

    public void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes(
            FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n")
        );
        lock (gate)
        {
            try
            {
                file?.Write(line);
                if (file?.Position > LargestSize)
                {
                    file.Write("The log is full.\n"u8);
                    Dispose();
                }
            }
            catch (IOException)
            {
                // A full disk costs the entry, and there is nowhere else to say so.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
