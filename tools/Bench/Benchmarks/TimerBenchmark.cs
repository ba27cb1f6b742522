using LastLane.Harness;
using Tessark.Timing;
using Tessark.Timing.Timer;

namespace LastLane.Bench;

/// <summary>A frame with 1,000 repeating timers, of which about 25 expire and find their new place.</summary>
public sealed class TimerBenchmark : IBenchmark
{
    public void Run()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<TimingManager>());
        for (var i = 0; i < 1000; i++)
            test.Get<TimingManager>()
                .StartTimer(new InfiniteRepeatTimer(TimeSpan.FromMilliseconds(250 + i), new(null)));

        Measure.Work("timers_1000.step", () => test.Step());
    }
}
