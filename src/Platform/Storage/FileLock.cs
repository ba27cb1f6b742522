namespace Tessark.Platform;

/// <summary>Locks between processes that share a folder. The system releases one when its holder dies.</summary>
public static class FileLock
{
    private const int MostAttempts = 500;

    /// <exception cref="IOException">Someone else holds the lock of that name.</exception>
    public static IDisposable Take(string folder, string name) =>
        File.OpenHandle(PathOf(folder, name), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    /// <summary>Waits about half a second at most for the sole right to change a folder's files.</summary>
    /// <exception cref="IOException">The turn did not come.</exception>
    internal static IDisposable TakeTurnIn(string folder)
    {
        const string name = "writer";
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return Take(folder, name);
            }
            // Without the file, it is the disk that refuses, and waiting would only stall the game.
            catch (IOException) when (attempt < MostAttempts && File.Exists(PathOf(folder, name)))
            {
                Thread.Sleep(1);
            }
        }
    }

    private static string PathOf(string folder, string name) => Path.Combine(folder, $".{name}.lock");
}
