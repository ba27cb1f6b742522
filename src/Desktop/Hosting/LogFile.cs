/*
 * Writes timestamped entries to a log that one running copy of the game has to itself. The
 * constructor claims a free name, empties that file and writes a heading. Write then appends under
 * a lock, so threads may share the log, until the size limit or Dispose closes the file; later
 * entries are dropped silently.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace LastLane.Desktop;

/// <summary>The run's log.txt. Each entry is written through at once, so that a crash loses none.</summary>
internal sealed class LogFile : ILogSink, IDisposable
{
    // An error in every frame must not fill the disk.
    private const long LargestSize = 32 << 20;

    private const int MostCopies = 16;

    private readonly Lock gate = new();
    private readonly IDisposable claim;
    private FileStream? file;

    public LogFile(string folder)
    {
        string path;
        int copy;
        try
        {
            (claim, path, copy) = ClaimName(folder);
            // Without a buffer, each write goes straight to the operating system. Others may read
            // the file meanwhile.
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw DataFolder.Unwritable(folder, failure);
        }

        var version = typeof(LogFile).Assembly.GetName().Version?.ToString(3);
        Write(new LogEntry(LogLevel.Info, $"Last Lane {version} on {RuntimeInformation.RuntimeIdentifier}"));
        if (copy > 1)
            Write(
                new LogEntry(
                    LogLevel.Info,
                    $"Another copy of the game is using this data folder, so this one logs to {Path.GetFileName(path)}"
                )
            );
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
                // Checked after writing, so the file can pass 32 MiB by one entry and the notice.
                if (file?.Position > LargestSize)
                {
                    file.Write("The log is full.\n"u8);
                    // Takes the lock that this thread already holds, which is allowed, and clears
                    // the field, so the notice stays the last line.
                    Dispose();
                }
            }
            catch (IOException)
            {
                Console.Error.WriteLine($"lastlane: the log cannot be written: {entry}");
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
        claim.Dispose();
    }

    /// <summary>A second copy of the game that runs on the same folder writes log-2.txt, and so on.</summary>
    private static (IDisposable Claim, string Path, int Copy) ClaimName(string folder)
    {
        // An IOException moves on to the next name. At copy 16 the filter no longer matches, so
        // the exception reaches the constructor, which reports the folder as unwritable.
        for (var copy = 1; ; copy++)
        {
            var name = copy == 1 ? "log" : $"log-{copy}";
            try
            {
                return (FileLock.Take(folder, name), Path.Combine(folder, $"{name}.txt"), copy);
            }
            catch (IOException) when (copy < MostCopies) { }
        }
    }
}
