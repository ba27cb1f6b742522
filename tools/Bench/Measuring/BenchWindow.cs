using LastLane.Desktop;

namespace LastLane.Bench;

/// <summary>The game's own window and renderer, at the size for which the budgets are set.</summary>
public sealed class BenchWindow : IDisposable
{
    public static readonly PixelBox Box = new(0, 0, 540, 960);

    public BenchWindow()
    {
        Display = new GpuDisplay { ScreenBox = Box, IsWatched = true };
        Window.Show(Box.Size, Box.Size);
    }

    public Window Window { get; } = new("Bench");

    public GpuDisplay Display { get; }

    /// <summary>Shows what has been asked for, and returns once its last pixel is drawn.</summary>
    public void Present()
    {
        Window.Present();
        Display.Finish();
    }

    public void Dispose()
    {
        Display.Dispose();
        Window.Dispose();
    }
}
