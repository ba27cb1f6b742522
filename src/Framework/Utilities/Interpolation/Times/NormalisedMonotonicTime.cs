namespace Tessark.Maths;

/// <summary>Where a point on the steady clock lies between two others.</summary>
public readonly struct NormalisedMonotonicTime : INormalisedTime
{
    private readonly MonotonicInterpolationTime startTime;
    private readonly MonotonicInterpolationTime currentTime;
    private readonly MonotonicInterpolationTime endTime;

    public NormalisedMonotonicTime(
        MonotonicInterpolationTime startTime,
        MonotonicInterpolationTime currentTime,
        MonotonicInterpolationTime endTime
    )
    {
        if (startTime.CompareTo(endTime) >= 0)
            throw new ArgumentException(
                "Start and end-time are identical - cannot create a normalised time from this."
            );

        (this.startTime, this.currentTime, this.endTime) = (startTime, currentTime, endTime);
    }

    public float normalisedValue => currentTime.TimeSince(startTime).CalculateParametric(endTime.TimeSince(startTime));

    public override string ToString() =>
        $"{{startTime={startTime}, currentTime={currentTime}, endTime={endTime}, normalisedValue={normalisedValue}}}";
}
