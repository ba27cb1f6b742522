using Tessark.Helper;
using PositionAndVelocity = Tessark.Collections.Generic.Tuple<System.Numerics.Vector3, System.Numerics.Vector3>;

namespace Tessark.Maths;

/// <summary>Lets a position and its velocity glide onto their new curve over a fixed time.</summary>
public class Vector3VelocityInterpolatorErrorCorrection(TimeSpan errorCorrectionDuration)
    : BaseInterpolatorErrorCorrection<MonotonicInterpolationTime, PositionAndVelocity>
{
    private Vector3 valueDifference;
    private Vector3 velocityDifference;

    public override void Reset(
        MonotonicInterpolationTime startTime,
        PositionAndVelocity interpolatedData,
        PositionAndVelocity correctedData
    )
    {
        base.Reset(startTime, interpolatedData, correctedData);
        if (renderDebugLines)
            DebugHelper.DrawArrow(interpolatedData.item1, correctedData.item1, initialErrorDebugLineAttributes);

        valueDifference = interpolatedData.item1 - correctedData.item1;
        velocityDifference = interpolatedData.item2 - correctedData.item2;
    }

    protected override bool Apply(
        MonotonicInterpolationTime currentTime,
        PositionAndVelocity currentData,
        out PositionAndVelocity correctedData
    )
    {
        var weight = 1 - CalculateNormalisedTime(currentTime).normalisedValue;
        if (weight <= 0)
        {
            correctedData = currentData;
            return true;
        }

        correctedData = new(
            currentData.item1 + valueDifference * weight,
            currentData.item2 + velocityDifference * weight
        );
        if (renderDebugLines)
            DebugHelper.DrawArrow(correctedData.item1, currentData.item1, currentErrorDebugLineAttributes);
        return false;
    }

    protected override MonotonicInterpolationTime CalculateEndTime(MonotonicInterpolationTime startTime) =>
        startTime.Add(errorCorrectionDuration);
}
