using System.Globalization;

namespace Tessark.Utilities.PerformanceTest;

/// <summary>Measures how long its scene takes to render a number of frames. Ticks are milliseconds.</summary>
public class FrameLimitedPerformanceTest : BasePerformanceTest
{
    [Stored]
    public int renderFrameCount = 60;

    protected override void OnStarted()
    {
        base.OnStarted();
        StartRoutine(Measure());
    }

    protected virtual void PrepareForExecution() { }

    protected virtual void OnBeginExecution() { }

    /// <summary>Answers whether to measure again. A measurement that could not be made took 0 ticks.</summary>
    protected virtual bool OnEndExecution(int ticksTaken)
    {
        LogTest(ticksTaken);
        return false;
    }

    protected virtual void LogTest(int ticksTaken) => AppendResult(testName, renderFrameCount, ticksTaken);

    /// <summary>No ticks give an infinite rate, which marks the line as a failure.</summary>
    protected void AppendResult(string subject, int count, int ticksTaken)
    {
        var framesPerSecond = renderFrameCount / (ticksTaken / 1000f);
        AppendRow(subject, count, framesPerSecond.ToString("F4", CultureInfo.InvariantCulture));
    }

    private static bool Succeeds(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    private IEnumerator<Wait> Measure()
    {
        var ticksTaken = 0;
        if (Succeeds(PrepareForExecution))
        {
            yield return Wait.For(Resources.ReleaseUnused());
            if (Succeeds(OnBeginExecution))
            {
                var start = Clock.Steady;
                for (var frame = 0; frame < renderFrameCount; frame++)
                    yield return Wait.NextFrame;
                ticksTaken = (int)(Clock.Steady - start).TotalMilliseconds;
            }
        }

        if (OnEndExecution(ticksTaken))
            StartRoutine(Measure());
        else
            OnPerformanceTestCompleteForScene();
    }
}
