namespace Tessark.Maths;

/// <summary>Lets a position glide onto its new curve over a fixed time.</summary>
public class Vector3InterpolatorErrorCorrection(TimeSpan errorCorrectionDuration)
    : BaseInterpolatorErrorCorrection<MonotonicInterpolationTime, Vector3>
{
    private Vector3 difference;

    public override void Reset(MonotonicInterpolationTime startTime, Vector3 interpolatedData, Vector3 correctedData)
    {
        base.Reset(startTime, interpolatedData, correctedData);
        difference = interpolatedData - correctedData;
    }

    protected override bool Apply(
        MonotonicInterpolationTime currentTime,
        Vector3 currentData,
        out Vector3 correctedData
    )
    {
        var weight = 1 - CalculateNormalisedTime(currentTime).normalisedValue;
        correctedData = weight > 0 ? currentData + difference * weight : currentData;
        return weight <= 0;
    }

    protected override MonotonicInterpolationTime CalculateEndTime(MonotonicInterpolationTime startTime) =>
        startTime.Add(errorCorrectionDuration);
}
