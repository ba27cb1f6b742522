namespace Tessark.Timing;

/// <summary>A source of another clock's present time.</summary>
public interface IMonotonicTimeSynchronisation
{
    MonotonicTime synchronisedMonotonicNow { get; }
}
