using Tessark.Helper;

namespace Tessark.Maths;

/// <summary>The debug drawing that all error corrections share.</summary>
public abstract class BaseInterpolatorErrorCorrection : IDebugLogType
{
    public static readonly DebugHelper.LineAttributes initialErrorDebugLineAttributes = new(
        new Colour(1, 0, 0),
        duration: 10
    );
    public static readonly DebugHelper.LineAttributes currentErrorDebugLineAttributes = new(
        new Colour(0, 0, 1),
        duration: 10
    );

    private static readonly EngineLocal<bool> RendersDebugLines = new();

    public static bool renderDebugLines
    {
        get => RendersDebugLines.Value;
        set => RendersDebugLines.Value = value;
    }
}

/// <summary>An error correction that runs from its reset to an end time, and then switches itself off.</summary>
public abstract class BaseInterpolatorErrorCorrection<TTime, TData>
    : BaseInterpolatorErrorCorrection,
        IInterpolatorErrorCorrection<TTime, TData>
    where TTime : IInterpolationTime
{
    private TTime? startTime;
    private TTime? endTime;

    public virtual bool isEnabled { get; set; }

    public virtual void Reset(TTime startTime, TData interpolatedData, TData correctedData)
    {
        this.startTime = startTime;
        endTime = CalculateEndTime(startTime);
        isEnabled = true;
    }

    public virtual TData Apply(TTime currentTime, TData currentData)
    {
        if (Apply(currentTime, currentData, out var correctedData))
            isEnabled = false;
        return correctedData;
    }

    /// <summary>Answers whether the correction has finished.</summary>
    protected abstract bool Apply(TTime currentTime, TData currentData, out TData correctedData);

    protected abstract TTime CalculateEndTime(TTime startTime);

    protected INormalisedTime CalculateNormalisedTime(TTime currentTime) =>
        startTime is null || endTime is null
            ? throw new InvalidOperationException("An error correction must be reset before it is applied.")
            : startTime.CreateNormalisedTime(endTime, currentTime);
}
