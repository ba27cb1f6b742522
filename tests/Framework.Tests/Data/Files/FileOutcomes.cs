namespace Tessark.Tests;

/// <summary>Notes each outcome that it is told of, and checks that it is told on the thread that made it.</summary>
internal sealed class FileOutcomes : IAsynchronousOperation, IAsynchronousOperation<byte[]>
{
    private readonly int mainThread = Environment.CurrentManagedThreadId;

    public List<string> Heard { get; } = [];

    public void OnComplete() => Hear("complete");

    public void OnComplete(byte[] data) => Hear(Convert.ToHexString(data));

    public void OnFailed(IError error) => Hear("failed");

    public void OnException(Exception exception) => Hear("exception");

    public void OnCancel() => Hear("cancelled");

    public string Await(TestEngine test)
    {
        test.WaitFor(() => Heard.Count > 0);
        return Assert.Single(Heard);
    }

    private void Hear(string outcome) =>
        Heard.Add(Environment.CurrentManagedThreadId == mainThread ? outcome : "on a worker");
}
