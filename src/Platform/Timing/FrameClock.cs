namespace Tessark.Platform;

/// <summary>Cuts the host's steady clock into frames and fixed steps.</summary>
internal sealed class FrameClock(IHostClock clock)
{
    private readonly TimeSpan start = clock.Steady;
    private double lastFrame;
    private double unstepped;
    private float frameStep;

    public double Real => (clock.Steady - start).TotalSeconds;
    public double Scaled { get; private set; }
    public float Step { get; private set; }
    public float UnscaledStep { get; private set; }
    public float Scale { get; set; } = 1;
    public int Frame { get; private set; } = 1;

    /// <summary>How far scaled time has run towards the next fixed step, from 0 to 1.</summary>
    public float ShareOfFixedStep => (float)(unstepped / Clock.FixedStep);

    public void BeginFrame()
    {
        Frame++;
        var now = Real;
        UnscaledStep = (float)(now - lastFrame);
        lastFrame = now;
        Step = frameStep = MathF.Min(UnscaledStep, Clock.LongestStep) * Scale;
        Scaled += frameStep;
        unstepped += frameStep;
    }

    /// <summary>Enters the next fixed step that is due, or returns to the frame when none is.</summary>
    public bool BeginFixedStep()
    {
        var due = unstepped >= Clock.FixedStep;
        Step = due ? Clock.FixedStep : frameStep;
        if (due)
            unstepped -= Clock.FixedStep;
        return due;
    }

    /// <summary>Keeps the time since the last frame out of the next frame's steps.</summary>
    public void SkipToNow() => lastFrame = Real;
}
