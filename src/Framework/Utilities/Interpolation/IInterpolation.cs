namespace Tessark.Maths;

/// <summary>A value that follows timestamped samples whenever its owner asks it to.</summary>
public interface IInterpolation<TTime, TData>
{
    event Action<TTime, TData>? onUpdate;

    TData currentData { get; }

    void Reset(TTime time, TData data);

    void AddDataPoint(TTime time, TData data);

    /// <summary>Starts to glide from the value last produced onto the curve of the samples as they are now.</summary>
    void ResetErrorCorrection(TTime errorCorrectionTime);

    void CalculateInterpolatedData(TTime time);
}
