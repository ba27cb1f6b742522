using System.ComponentModel;
using System.Diagnostics;

namespace LastLane.Desktop;

/// <summary>
/// Gives a URL to the system's opening program as one argument, with no shell in between, and tells whether the
/// program took it.
/// </summary>
public sealed class UrlOpener(string program, params string[] leadingArguments)
{
    public static UrlOpener OfThisSystem { get; } =
        OperatingSystem.IsWindows()
            ? new("rundll32", "url.dll,FileProtocolHandler")
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open");

    /// <summary>
    /// How long the opener may take to say whether it failed. Some stay until the browser or mail client that they
    /// started is closed, so one that still runs by then has done its part.
    /// </summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(3);

    // The URL stays out of the log: a data request holds the player's name and address.
    public async Task<bool> Open(string url)
    {
        Process opener;
        try
        {
            opener = Process.Start(program, [.. leadingArguments, url]);
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"A link could not be opened with {program}: {failure.Message}");
            return false;
        }

        var ended = opener.WaitForExitAsync();
        if (await Task.WhenAny(ended, Task.Delay(Patience)) != ended)
        {
            _ = ended.ContinueWith(_ => opener.Dispose(), TaskScheduler.Default);
            return true;
        }

        using (opener)
        {
            if (opener.ExitCode == 0)
                return true;
            Log.Warning($"A link could not be opened with {program}, which ended with code {opener.ExitCode}.");
            return false;
        }
    }
}
