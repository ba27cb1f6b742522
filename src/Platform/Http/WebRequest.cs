namespace Tessark.Platform;

/// <summary>Fetches the bytes at an http, https or file URL off the main thread. It starts when it is made.</summary>
public sealed class WebRequest : Operation, IDisposable
{
    private readonly Engine engine = Engine.Current;
    private readonly HttpExchange? exchange;

    public WebRequest(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "file"))
            Fail($"\"{url}\" is not an http, https or file URL.");
        else if (uri.IsFile)
            _ = Task.Run(() => Read(uri.LocalPath));
        else
            exchange = new HttpService(url, engine.Host.Clock.Timers).Send(new HttpCall(HttpMethod.Get), Receive);
    }

    /// <summary>What was fetched; empty until the request is done, and when it failed.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>Why the request failed, a status other than success included; none when it did not.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Ends a request that is not done yet, at once and as a failure.</summary>
    public void Abort()
    {
        if (IsDone)
            return;

        exchange?.Abort();
        Error = "The request was aborted.";
        Complete();
    }

    public void Dispose() => Abort();

    private async Task Read(string path)
    {
        try
        {
            Succeed(await File.ReadAllBytesAsync(path));
        }
        catch (Exception exception)
        {
            Fail(exception.Message);
        }
    }

    private void Receive(HttpAnswer answer)
    {
        if (answer.IsSuccess)
            Succeed(answer.Bytes);
        else if (answer.Outcome == HttpOutcome.Completed)
            Fail($"HTTP {(int)answer.StatusCode} {answer.StatusCode}");
        else
            Fail(answer.Outcome == HttpOutcome.TimedOut ? "The request timed out." : answer.ErrorMessage);
    }

    private void Succeed(byte[] bytes) => CompleteLater(() => Bytes = bytes, engine);

    private void Fail(string reason) => CompleteLater(() => Error = reason, engine);
}
