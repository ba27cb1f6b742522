namespace LastLane.Harness;

/// <summary>What warm code allocates on the test's thread.</summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes that any of a few runs of the work allocates. Now and then the runtime allocates on its own
    /// account, such as when it refills a shared array pool that a collection emptied; work that allocates by itself
    /// does so on every run. How many of the runs are made hangs on the runtime, so a caller that counts what the work
    /// does counts it as it happens.
    /// </summary>
    public static long Fewest(Action work, int runs = 3)
    {
        var fewest = long.MaxValue;
        for (var run = 0; run < runs && fewest > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
