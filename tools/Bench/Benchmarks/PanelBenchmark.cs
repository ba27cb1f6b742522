using LastLane.Harness;

namespace LastLane.Bench;

/// <summary>What an open panel costs while none of its values changes.</summary>
public sealed class PanelBenchmark : IBenchmark
{
    public void Run()
    {
        using var test = new SamplePanel().Filled();
        Measure.Work(
            "panel.idle_frame",
            () =>
            {
                test.Step();
                Drawing.BuildList();
            }
        );
    }
}
