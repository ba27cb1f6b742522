namespace Tessark.Platform;

/// <summary>Fetches the bytes at an http, https or file URL off the main thread. It starts when it is made.</summary>
public sealed class WebRequest : Operation, IDisposable
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient());

    private readonly CancellationTokenSource abort = new();

    public WebRequest(string url)
    {
        Url = url;
        var engine = Engine.Current;
        _ = Task.Run(async () =>
        {
            var answer = await Fetch(url, abort.Token);
            CompleteLater(() => (Bytes, Status, Error) = answer, engine);
        });
    }

    public string Url { get; }

    /// <summary>What was fetched; empty until the request is done, and when it failed.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The HTTP status, or 0 when no server answered.</summary>
    public int Status { get; private set; }

    /// <summary>Why the request failed, a status other than success included; none when it did not.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Ends a request that is not done yet, at once and as a failure.</summary>
    public void Abort()
    {
        if (IsDone)
            return;

        abort.Cancel();
        Error = "The request was aborted.";
        Complete();
    }

    public void Dispose() => Abort();

    private static async Task<(byte[] Bytes, int Status, string? Error)> Fetch(string url, CancellationToken aborted)
    {
        try
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "file"))
                return ([], 0, $"\"{url}\" is not an http, https or file URL.");
            if (uri.IsFile)
                return (await File.ReadAllBytesAsync(uri.LocalPath, aborted), 0, null);

            using var response = await Client.Value.GetAsync(uri, aborted);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? (await response.Content.ReadAsByteArrayAsync(aborted), status, null)
                : ([], status, $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            return ([], 0, exception.Message);
        }
    }
}
