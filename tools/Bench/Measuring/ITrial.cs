namespace LastLane.Bench;

/// <summary>A measurement that only counts in a process where nothing has run before it.</summary>
public interface ITrial
{
    /// <summary>Reports through <see cref="Measure"/>, which <see cref="FreshProcess"/> reads.</summary>
    void Run();
}
