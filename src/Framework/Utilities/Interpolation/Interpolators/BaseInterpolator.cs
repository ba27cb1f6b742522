using Tessark.Helper;

namespace Tessark.Maths;

/// <summary>The debug drawing that all interpolators share.</summary>
public abstract class BaseInterpolator : IDebugLogType
{
    public static readonly DebugHelper.LineAttributes resultDebugLineAttributes = new(
        new Colour(1, 0, 1),
        duration: 10
    );

    private const float CrossSize = 0.05f;

    private static readonly EngineLocal<bool> RendersDebugLines = new();

    public static bool renderDebugLines
    {
        get => RendersDebugLines.Value;
        set => RendersDebugLines.Value = value;
    }

    private protected static Vector3 MarkResult(Vector3 position)
    {
        if (renderDebugLines)
            DebugHelper.DrawCrosshair(position, CrossSize, resultDebugLineAttributes);
        return position;
    }
}

/// <summary>Keeps the latest samples and always works from the newest two, also for a time outside them.</summary>
public abstract class BaseInterpolator<TTime, TData>(TTime initialTime, TData initialData)
    : BaseInterpolator,
        IInterpolator<TTime, TData>
    where TTime : IInterpolationTime
{
    public const int maxDataPoints = 3;

    protected readonly List<TimeDataPair> dataToInterpolate = [new(initialTime, initialData)];

    public virtual void Reset(TTime initialTime, TData initialData)
    {
        dataToInterpolate.Clear();
        dataToInterpolate.Add(new(initialTime, initialData));
    }

    /// <summary>A sample goes in front of one with the same time, so that the first one added stays the newer.</summary>
    public virtual void AddDataPoint(TTime time, TData data)
    {
        var pair = new TimeDataPair(time, data);
        var place = dataToInterpolate.BinarySearch(pair);
        dataToInterpolate.Insert(place < 0 ? ~place : place, pair);
        while (dataToInterpolate.Count > maxDataPoints)
            RemoveFirst();
    }

    public virtual TData Interpolate(TTime time) =>
        dataToInterpolate switch
        {
            [var only] => ExtrapolateFromSinglePoint(only, time),
            [.., var from, var to] => Interpolate(from, to, time),
            _ => throw new ArgumentOutOfRangeException(null, "Unexpected numer of data-points for interpolation."),
        };

    public void RemoveFirst() => dataToInterpolate.RemoveAt(0);

    protected static INormalisedTime CalculateNormalisedTime(TimeDataPair from, TimeDataPair to, TTime currentTime) =>
        from.time.CreateNormalisedTime(to.time, currentTime);

    protected static float CalculateNormalisedTimeValue(TimeDataPair from, TimeDataPair to, TTime currentTime) =>
        CalculateNormalisedTime(from, to, currentTime).normalisedValue;

    protected abstract void Log(string message);

    protected virtual TData ExtrapolateFromSinglePoint(TimeDataPair singlePoint, TTime currentTime) => singlePoint.data;

    protected abstract TData Interpolate(TimeDataPair from, TimeDataPair to, TTime currentTime);

    /// <summary>A sample. Samples are ordered by their times.</summary>
    public class TimeDataPair(TTime time, TData data) : IComparable
    {
        public readonly TTime time = time;
        public readonly TData data = data;

        public int CompareTo(object? other) => other is null ? 1 : time.CompareTo(((TimeDataPair)other).time);
    }
}
