using PositionAndVelocity = Tessark.Collections.Generic.Tuple<System.Numerics.Vector3, System.Numerics.Vector3>;

namespace Tessark.Maths;

/// <summary>Turns a direction at a steady rate.</summary>
public class NormalLinearInterpolator<TTime>(TTime initialTime, Normal initialData)
    : BaseInterpolator<TTime, Normal>(initialTime, initialData)
    where TTime : IInterpolationTime
{
    protected override void Log(string message) { }

    protected override Normal Interpolate(TimeDataPair from, TimeDataPair to, TTime currentTime) =>
        Normal.SlerpUnclamped(from.data, to.data, CalculateNormalisedTimeValue(from, to, currentTime));
}

/// <summary>Turns a rotation at a steady rate.</summary>
public class QuaternionLinearInterpolator<TTime>(TTime initialTime, Quaternion initialData)
    : BaseInterpolator<TTime, Quaternion>(initialTime, initialData)
    where TTime : IInterpolationTime
{
    protected override void Log(string message) { }

    protected override Quaternion Interpolate(TimeDataPair from, TimeDataPair to, TTime currentTime) =>
        from.data.SlerpUnclampedTo(to.data, CalculateNormalisedTimeValue(from, to, currentTime));
}

/// <summary>Moves a position along a straight line.</summary>
public class Vector3LinearInterpolator<TTime>(TTime initialTime, Vector3 initialData)
    : BaseInterpolator<TTime, Vector3>(initialTime, initialData)
    where TTime : IInterpolationTime
{
    protected override void Log(string message) { }

    protected override Vector3 Interpolate(TimeDataPair from, TimeDataPair to, TTime currentTime) =>
        MarkResult(Vector3.Lerp(from.data, to.data, CalculateNormalisedTimeValue(from, to, currentTime)));
}

/// <summary>Moves a position and its velocity along a straight line each.</summary>
public class Vector3VelocityLinearInterpolator<TTime>(TTime initialTime, PositionAndVelocity initialData)
    : BaseInterpolator<TTime, PositionAndVelocity>(initialTime, initialData)
    where TTime : IInterpolationTime
{
    protected override void Log(string message) { }

    protected override PositionAndVelocity Interpolate(TimeDataPair from, TimeDataPair to, TTime currentTime)
    {
        var t = CalculateNormalisedTimeValue(from, to, currentTime);
        return new(
            MarkResult(Vector3.Lerp(from.data.item1, to.data.item1, t)),
            Vector3.Lerp(from.data.item2, to.data.item2, t)
        );
    }
}

/// <summary>As its base, but a lone sample carries on at its velocity.</summary>
public class Vector3VelocityLinearMonotonicTimeInterpolator(
    MonotonicInterpolationTime initialTime,
    PositionAndVelocity initialData
) : Vector3VelocityLinearInterpolator<MonotonicInterpolationTime>(initialTime, initialData)
{
    protected override PositionAndVelocity ExtrapolateFromSinglePoint(
        TimeDataPair singlePoint,
        MonotonicInterpolationTime currentTime
    )
    {
        var (position, velocity) = (singlePoint.data.item1, singlePoint.data.item2);
        return new(position + velocity * (float)currentTime.TimeSince(singlePoint.time).TotalSeconds, velocity);
    }
}
