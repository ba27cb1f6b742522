namespace Tessark.Profiling;

/// <summary>Marks stretches of work for a profiler. No profiler is attached, so it records nothing.</summary>
public class ProfilerSampleGroup
{
    public ProfilerSampleGroup(string suffix) { }

    public void BeginSample(Type type) { }

    public void EndSample() { }
}
