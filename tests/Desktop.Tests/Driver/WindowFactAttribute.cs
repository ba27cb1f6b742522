namespace LastLane.Tests;

/// <summary>
/// A test of the real window. It is driven on a virtual screen through Xvfb and xdotool, which only Linux has; there a
/// missing program fails the test rather than skipping it.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "The real window is driven through Xvfb and xdotool, which only Linux has.";
    }
}
