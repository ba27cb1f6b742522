using Tessark.Helper;

namespace Tessark.Maths;

/// <summary>An interpolator with an optional error correction, which remembers and announces each value.</summary>
public class Interpolation<TTime, TData> : IInterpolation<TTime, TData>
{
    private readonly IInterpolator<TTime, TData> interpolator;
    private readonly IInterpolatorErrorCorrection<TTime, TData>? errorCorrection;
    private TTime lastCalculatedTime;
    private TData lastCalculatedData;

    public Interpolation(
        TTime initialTime,
        TData initialData,
        IInterpolator<TTime, TData> interpolator,
        IInterpolatorErrorCorrection<TTime, TData>? errorCorrection
    )
    {
        (this.interpolator, this.errorCorrection) = (interpolator, errorCorrection);
        (lastCalculatedTime, lastCalculatedData) = (initialTime, initialData);
        interpolator.Reset(initialTime, initialData);
    }

    public virtual event Action<TTime, TData>? onUpdate;

    public virtual TData currentData => lastCalculatedData;

    public static Interpolation<TTime, TData> Create<TInterpolator>(
        TTime initialTime,
        TData initialData,
        IInterpolatorErrorCorrection<TTime, TData>? errorCorrection = null
    )
        where TInterpolator : IInterpolator<TTime, TData> =>
        new(
            initialTime,
            initialData,
            TypeHelper.InvokeConstructor<TInterpolator>([initialTime, initialData]),
            errorCorrection
        );

    public virtual void Reset(TTime time, TData data)
    {
        (lastCalculatedTime, lastCalculatedData) = (time, data);
        interpolator.Reset(time, data);
    }

    public virtual void AddDataPoint(TTime time, TData data) => interpolator.AddDataPoint(time, data);

    public virtual void ResetErrorCorrection(TTime errorCorrectionTime) =>
        errorCorrection?.Reset(errorCorrectionTime, lastCalculatedData, interpolator.Interpolate(lastCalculatedTime));

    public virtual void CalculateInterpolatedData(TTime time)
    {
        var data = interpolator.Interpolate(time);
        if (errorCorrection is { isEnabled: true })
            data = errorCorrection.Apply(time, data);

        (lastCalculatedTime, lastCalculatedData) = (time, data);
        onUpdate?.Invoke(time, data);
    }
}
