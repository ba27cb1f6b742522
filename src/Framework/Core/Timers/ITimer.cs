namespace Tessark.Timing;

/// <summary>Something that expires at a point on the steady clock.</summary>
public interface ITimer : IHandle
{
    MonotonicTime expiryTime { get; }

    TimeSpan duration { get; }

    /// <summary>Negative once the timer has expired.</summary>
    TimeSpan timeRemaining { get; }
}
