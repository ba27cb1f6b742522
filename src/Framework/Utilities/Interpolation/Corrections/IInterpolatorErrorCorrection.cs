namespace Tessark.Maths;

/// <summary>Hides the jump that a new sample causes, by adding a shrinking share of it to the values that follow.</summary>
public interface IInterpolatorErrorCorrection<TTime, TData>
{
    bool isEnabled { get; }

    /// <param name="interpolatedData">The value that was last shown.</param>
    /// <param name="correctedData">What the samples now give for that same moment.</param>
    void Reset(TTime startTime, TData interpolatedData, TData correctedData);

    TData Apply(TTime currentTime, TData currentData);
}
