using System.Diagnostics;

namespace LastLane.Tests;

/// <summary>An X server of the test's own, with a real mouse and keyboard. Its points count from the top left.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1024;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lastlane-screen-");
    private readonly Process server;

    public VirtualScreen()
    {
        string[] options =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder.FullName,
        ];
        server = Programs.Start("Xvfb", options);
        server.BeginErrorReadLine();
        Display =
            ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Runs xdotool on this screen, and gives what it printed.</summary>
    public string Do(string commands) => Programs.Run("xdotool", commands.Split(' '), Display);

    public void Click(Vector2 point) => Do($"mousemove {(int)point.X} {(int)point.Y} click 1");

    public void TakeFocusAway() => Do($"windowfocus {Do("search --maxdepth 0 --name .*")}");

    /// <summary>What is on the screen now.</summary>
    public Screenshot Look()
    {
        // The server keeps its frame buffer in a window dump, whose pixels come last, blue first.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")).AsSpan()[^(Width * Height * 4)..];
        var pixels = new Rgba[Width * Height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new Rgba(dump[i * 4 + 2], dump[i * 4 + 1], dump[i * 4]);
        return new Screenshot(pixels, Width);
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
