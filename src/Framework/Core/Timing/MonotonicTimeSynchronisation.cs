namespace Tessark.Timing;

/// <summary>The offset that maps the steady clock onto another clock.</summary>
public class MonotonicTimeSynchronisation
{
    private TimeSpan synchronisedTimeDifference;

    public MonotonicTime now => MonotonicTime.now.Add(synchronisedTimeDifference);

    public void ResynchroniseMonotonicNow(MonotonicTime syncTime) =>
        synchronisedTimeDifference = syncTime - MonotonicTime.now;
}
