namespace Tessark.Platform;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>For some scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>For some real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until an operation is done; for none, until the next frame.</summary>
    public static Wait For(Operation? operation) =>
        operation is null ? NextFrame : new Wait(WaitKind.Operation, subject: operation);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs further steps, from now, as a part of the routine that waits.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

internal enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    EndOfFrame,
    FixedStep,
    Operation,
    Routine,
    Nested,
}
