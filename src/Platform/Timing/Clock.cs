namespace Tessark.Platform;

/// <summary>The engine's times, in seconds unless their type says otherwise.</summary>
public static class Clock
{
    /// <summary>The scaled time between two fixed steps.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>The most real time that one frame passes on to the game, however long it took.</summary>
    public const float LongestStep = 0.1f;

    /// <summary>Scaled time since the start, as of this frame.</summary>
    public static float Time => (float)Engine.Current.Time.Scaled;

    /// <summary>
    /// <see cref="Time"/> in double precision. Measure how long something took from two readings of this, not of
    /// <see cref="Time"/>: once the game has run for an hour, the difference of two single-precision readings can be a
    /// quarter of a millisecond out.
    /// </summary>
    public static double PreciseTime => Engine.Current.Time.Scaled;

    /// <summary>The scaled time that this frame covers; within a fixed step, <see cref="FixedStep"/>.</summary>
    public static float Step => Engine.Current.Time.Step;

    /// <summary>The real time that this frame covers.</summary>
    public static float UnscaledStep => Engine.Current.Time.UnscaledStep;

    /// <summary>How fast scaled time runs from the next frame on: 0 pauses it.</summary>
    public static float Scale
    {
        get => Engine.Current.Time.Scale;
        set => Engine.Current.Time.Scale = MathF.Max(value, 0);
    }

    /// <summary>The number of the frame, above 0 from the start.</summary>
    public static int Frame => Engine.Current.Time.Frame;

    /// <summary>Real time since the start, as of this moment. It runs on in a pause and in the background.</summary>
    public static float RealTime => (float)Engine.Current.Time.Real;

    /// <summary><see cref="RealTime"/> in double precision, for the same reason as <see cref="PreciseTime"/>.</summary>
    public static double PreciseRealTime => Engine.Current.Time.Real;

    /// <inheritdoc cref="IHostClock.Steady"/>
    public static TimeSpan Steady => Engine.Current.Host.Clock.Steady;

    /// <inheritdoc cref="IHostClock.Timers"/>
    public static TimeProvider Timers => Engine.Current.Host.Clock.Timers;

    public static DateTime UtcNow => Engine.Current.Host.Clock.Now.UtcDateTime;

    public static DateTime LocalNow => Engine.Current.Host.Clock.Now.DateTime;
}
