using System.Net;

namespace Tessark.Platform;

/// <summary>An HTTP call that has been sent.</summary>
public sealed class HttpExchange
{
    private const int ChunkSize = 16 * 1024;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly CancellationTokenSource abort = new();
    private readonly HttpTimeouts timeouts;
    private readonly TimeProvider timers;

    internal HttpExchange(
        HttpCall call,
        Uri root,
        HttpTimeouts timeouts,
        TimeProvider timers,
        IEnumerable<string> acceptedTypes,
        Action<HttpAnswer> onAnswer
    )
    {
        (this.timeouts, this.timers) = (timeouts, timers);
        Run(call, root, acceptedTypes)
            .ContinueWith(done => Log.Guard(() => onAnswer(done.Result)), TaskScheduler.Default);
    }

    /// <summary>Also true when the answer was on its way already.</summary>
    public bool WasAborted => abort.IsCancellationRequested;

    public void Abort() => abort.Cancel();

    private static HttpAnswer Describe(HttpResponseMessage response, byte[] body) =>
        new(HttpOutcome.Completed)
        {
            StatusCode = response.StatusCode,
            Headers =
            [
                .. from header in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                from value in header.Value
                select new HttpParameter(HttpParameter.Place.Header, header.Key, value),
            ],
            Bytes = body,
            ContentType = response.Content.Headers.ContentType?.ToString() ?? "",
            ContentLength = response.Content.Headers.ContentLength ?? body.Length,
            ContentEncoding = string.Join(", ", response.Content.Headers.ContentEncoding),
        };

    // The call is read before the first wait, so its owner may change it as soon as it has been sent.
    private async Task<HttpAnswer> Run(HttpCall call, Uri root, IEnumerable<string> acceptedTypes)
    {
        using var stop = TimedSource(abort.Token, out var stopOnAbort);
        using var _ = stopOnAbort;
        try
        {
            stop.CancelAfter(timeouts.Total);
            using var request = call.ToMessage(root, body => new TimedContent(this, body));
            if (!request.Headers.NonValidated.Contains("Accept") && acceptedTypes.Any())
                request.Headers.TryAddWithoutValidation("Accept", acceptedTypes);
            return await Task.Run(() => Exchange(request, stop.Token)).ConfigureAwait(false);
        }
        catch (Exception) when (WasAborted)
        {
            return new(HttpOutcome.Aborted);
        }
        catch (Exception exception)
            when (exception is OperationCanceledException or { InnerException: OperationCanceledException })
        {
            return new(HttpOutcome.TimedOut);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            return new(HttpOutcome.Error) { ErrorMessage = exception.GetBaseException().Message };
        }
        catch (Exception exception)
        {
            return new(HttpOutcome.Error) { ErrorMessage = exception.Message, Exception = exception };
        }
    }

    private async Task<HttpAnswer> Exchange(HttpRequestMessage request, CancellationToken stop)
    {
        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
        using var body = new MemoryStream();
        await Copy(await response.Content.ReadAsStreamAsync(stop), body, stop);
        return Describe(response, body.ToArray());
    }

    private async Task Copy(Stream source, Stream target, CancellationToken stop)
    {
        using var stalled = TimedSource(stop, out var stallOnStop);
        using var _ = stallOnStop;
        var chunk = new byte[ChunkSize];
        int count;
        do
        {
            stalled.CancelAfter(timeouts.ReadWrite);
            count = await source.ReadAsync(chunk, stalled.Token);
            await target.WriteAsync(chunk.AsMemory(0, count), stalled.Token);
        } while (count > 0);
    }

    /// <summary>A token that a time-out on our timers cancels, and so does the one given.</summary>
    private CancellationTokenSource TimedSource(CancellationToken alsoBy, out CancellationTokenRegistration link)
    {
        var source = new CancellationTokenSource(Timeout.InfiniteTimeSpan, timers);
        link = alsoBy.UnsafeRegister(state => ((CancellationTokenSource)state!).Cancel(), source);
        return source;
    }

    /// <summary>A body whose writes are held to the time-out.</summary>
    private sealed class TimedContent(HttpExchange exchange, byte[] body) : HttpContent
    {
        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
            SerializeToStreamAsync(stream, context, CancellationToken.None);

        protected override Task SerializeToStreamAsync(
            Stream stream,
            TransportContext? context,
            CancellationToken stop
        ) => exchange.Copy(new MemoryStream(body), stream, stop);

        protected override bool TryComputeLength(out long length)
        {
            length = body.Length;
            return true;
        }
    }
}
