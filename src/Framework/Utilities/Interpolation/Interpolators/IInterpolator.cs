namespace Tessark.Maths;

/// <summary>Turns timestamped samples into a value for any moment.</summary>
public interface IInterpolator<TTime, TData>
{
    void Reset(TTime initialTime, TData initialData);

    void AddDataPoint(TTime time, TData data);

    TData Interpolate(TTime time);
}
