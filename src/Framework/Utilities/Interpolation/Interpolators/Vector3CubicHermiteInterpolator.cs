using PositionAndVelocity = Tessark.Collections.Generic.Tuple<System.Numerics.Vector3, System.Numerics.Vector3>;

namespace Tessark.Maths;

/// <summary>Moves a position along a cubic. Its velocities are per interval between the samples, not per second.</summary>
public class Vector3CubicHermiteInterpolator<TTime>(TTime initialTime, PositionAndVelocity initialData)
    : BaseInterpolator<TTime, PositionAndVelocity>(initialTime, initialData)
    where TTime : IInterpolationTime
{
    public Vector3 CalculateValue(PositionAndVelocity snapshot0, PositionAndVelocity snapshot1, float t) =>
        SplineHelper.Hermite.CalculateValue(snapshot0.item1, snapshot0.item2, snapshot1.item1, snapshot1.item2, t);

    public Vector3 CalculateVelocity(PositionAndVelocity snapshot0, PositionAndVelocity snapshot1, float t)
    {
        var t2 = t * t;
        return snapshot0.item1 * (6 * t2 - 6 * t)
            + snapshot0.item2 * (3 * t2 - 4 * t + 1)
            + snapshot1.item1 * (6 * t - 6 * t2)
            + snapshot1.item2 * (3 * t2 - 2 * t);
    }

    protected override void Log(string message) { }

    protected override PositionAndVelocity Interpolate(TimeDataPair from, TimeDataPair to, TTime currentTime)
    {
        var t = CalculateNormalisedTimeValue(from, to, currentTime);
        return new(CalculateValue(from.data, to.data, t), CalculateVelocity(from.data, to.data, t));
    }
}
