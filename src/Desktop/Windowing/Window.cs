using System.Diagnostics;
using Raylib_cs;

namespace LastLane.Desktop;

/// <summary>The process's one native window, and the OpenGL context that comes with it. It starts hidden.</summary>
public sealed class Window : IDisposable
{
    public const int SmallestSide = 120;

    private const float ShareOfMonitor = 0.88f;
    private const int UsualRefreshRate = 60;

    private long nextFrame;
    private long frameTicks;

    /// <exception cref="StartupException">There is nowhere to open a window.</exception>
    public Window(string title)
    {
        // The drawing library crashes the process when it cannot open a window.
        if (FindObstacle() is { } obstacle)
            throw new StartupException(obstacle);

        var flags = ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(flags | ConfigFlags.VSyncHint | (CountsInPoints ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(SmallestSide, SmallestSide, title);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>In real pixels.</summary>
    public Vector2 Size => new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * Density;

    /// <summary>Real pixels for each unit in which the system measures the window and the mouse.</summary>
    public float Density => CountsInPoints ? Raylib.GetWindowScaleDPI().X : 1;

    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsClosing => Raylib.WindowShouldClose();

    private static bool CountsInPoints => OperatingSystem.IsMacOS();

    /// <summary>Why no window can be opened here, or none when one can.</summary>
    public static string? FindObstacle() => OperatingSystem.IsLinux() ? X11.FindObstacle() : null;

    /// <summary>Shows the window in the middle of its monitor: at a size, or else as large as a shape fits.</summary>
    public void Show(Vector2 shape, Vector2? size)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var chosen = size ?? PixelBox.Fit(shape, room * ShareOfMonitor).Size;
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max((room - chosen) / 2, Vector2.Zero);
        Raylib.SetWindowSize((int)chosen.X, (int)chosen.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        // The cap is a little quicker than the monitor, so that it never competes with vertical sync.
        var refreshRate = Math.Max(Raylib.GetMonitorRefreshRate(monitor), UsualRefreshRate);
        frameTicks = Stopwatch.Frequency / (refreshRate + 1);
    }

    public void SetIcon(Texture icon)
    {
        var image = Raylib.LoadImageFromMemory(".png", icon.EncodePng());
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Caps the frame rate where vertical sync does not, or at a lower target.</summary>
    public void AwaitNextFrame(int? targetFrameRate = null)
    {
        var now = Stopwatch.GetTimestamp();
        var targetTicks = targetFrameRate > 0 ? Stopwatch.Frequency / targetFrameRate.Value : 0;
        nextFrame = Math.Max(nextFrame + Math.Max(frameTicks, targetTicks), now);
        Thread.Sleep(Stopwatch.GetElapsedTime(now, nextFrame));
    }

    public void Dispose() => Raylib.CloseWindow();
}
