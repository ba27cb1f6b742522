namespace LastLane.Bench;

/// <summary>A set of figures. The tool finds every class that implements this, and filters them by name.</summary>
public interface IBenchmark
{
    /// <summary>Sets something up and reports on it through <see cref="Measure"/>.</summary>
    void Run();
}
