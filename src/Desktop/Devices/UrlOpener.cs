using System.ComponentModel;
using System.Diagnostics;

namespace LastLane.Desktop;

/// <summary>Gives a URL to the system's opening program as one argument, with no shell in between.</summary>
public sealed class UrlOpener(string program, params string[] leadingArguments)
{
    public static UrlOpener OfThisSystem { get; } =
        OperatingSystem.IsWindows()
            ? new("rundll32", "url.dll,FileProtocolHandler")
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open");

    public void Open(string url)
    {
        try
        {
            Process.Start(program, [.. leadingArguments, url]).Dispose();
        }
        catch (Win32Exception failure)
        {
            // The URL stays out of the log: a data request holds the player's name and address.
            Log.Warning($"A link could not be opened with {program}: {failure.Message}");
        }
    }
}
