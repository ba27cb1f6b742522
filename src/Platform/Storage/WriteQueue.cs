namespace Tessark.Platform;

/// <summary>Does slow writes one after another on other threads, so that no frame waits for the disk.</summary>
/// <param name="inBackground">Off, each write is done within the call that asks for it.</param>
internal sealed class WriteQueue(bool inBackground)
{
    private Task last = Task.CompletedTask;

    public void Add(Action write)
    {
        if (inBackground)
            last = last.ContinueWith(_ => Log.Guard(write), TaskScheduler.Default);
        else
            write();
    }

    public void Finish() => last.Wait();
}
