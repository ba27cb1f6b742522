namespace Tessark.Maths;

/// <summary>A kind of time with which samples can be stamped.</summary>
public interface IInterpolationTime : IComparable
{
    /// <summary>Places the current time between this time and an end time.</summary>
    INormalisedTime CreateNormalisedTime(IInterpolationTime endTime, IInterpolationTime currentTime);
}
