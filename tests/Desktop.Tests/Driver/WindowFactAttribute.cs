namespace LastLane.Tests;

/// <summary>A test of the real window. It needs a virtual screen, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "There is no virtual screen on this system.";
    }
}
