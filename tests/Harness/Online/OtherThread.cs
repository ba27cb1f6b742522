namespace LastLane.Harness;

/// <summary>Does something as an SDK would, off the main thread, while the main thread waits.</summary>
internal static class OtherThread
{
    public static void Run(Action action) =>
        Task
            .Factory.StartNew(action, default, TaskCreationOptions.LongRunning, TaskScheduler.Default)
            .GetAwaiter()
            .GetResult();
}
