namespace Tessark.Maths;

/// <summary>Where a time lies between two others.</summary>
public interface INormalisedTime
{
    /// <summary>0 at the first and 1 at the second; not limited to that range.</summary>
    float normalisedValue { get; }
}
