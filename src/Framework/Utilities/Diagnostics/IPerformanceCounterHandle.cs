namespace Tessark.Helper;

/// <summary>A named timing that is under way.</summary>
public interface IPerformanceCounterHandle : IHandle, IDisposable
{
    string fullName { get; }

    TimeSpan duration { get; }
}
