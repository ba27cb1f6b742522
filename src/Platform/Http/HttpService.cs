using System.Collections.Immutable;

namespace Tessark.Platform;

/// <summary>Sends calls to the resources below one URL. Each is answered exactly once, on a worker thread.</summary>
/// <param name="timers">What the time-outs are counted on; by default, the system's clock.</param>
public sealed class HttpService(string url, TimeProvider? timers = null)
{
    private readonly Uri root =
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri
            : throw new ArgumentException($"\"{url}\" is not an http or https URL.", nameof(url));

    private readonly TimeProvider timers = timers ?? TimeProvider.System;
    private ImmutableDictionary<string, IBodySerialiser> readers = ImmutableDictionary.Create<string, IBodySerialiser>(
        StringComparer.OrdinalIgnoreCase
    );

    public HttpTimeouts Timeouts { get; } = new();

    /// <param name="mediaType">Such as "application/json", or "*+json" for every type with that suffix.</param>
    public void ReadWith(string mediaType, IBodySerialiser serialiser) =>
        readers = readers.SetItem(mediaType, serialiser);

    public Uri UriOf(HttpCall call) => call.UriBelow(root);

    public HttpExchange Send(HttpCall call, Action<HttpAnswer> onAnswer) =>
        new(
            call,
            root,
            call.Timeouts.Over(Timeouts),
            timers,
            readers.Keys.Where(type => type.Contains('/')).Order(),
            onAnswer
        );

    public HttpExchange Send<TData>(HttpCall call, Action<HttpAnswer<TData>> onAnswer) =>
        Send(call, answer => onAnswer(Deserialise<TData>(answer)));

    private HttpAnswer<TData> Deserialise<TData>(HttpAnswer answer)
    {
        if (answer.Bytes.Length == 0)
            return new(answer);

        try
        {
            return new(answer) { Data = ReaderFor(answer.ContentType).Read<TData>(answer) };
        }
        catch (Exception exception)
        {
            // An error page need not have the shape of the data: its status code says what went wrong.
            return answer.IsSuccess
                ? new(answer) { Exception = exception, ErrorMessage = exception.Message }
                : new(answer);
        }
    }

    private IBodySerialiser ReaderFor(string contentType)
    {
        var mediaType = contentType.Split(';')[0].Trim();
        return readers.GetValueOrDefault(mediaType)
            ?? readers.GetValueOrDefault($"*+{mediaType.Split('+')[^1]}")
            ?? throw new NotSupportedException($"No serialiser reads the content type \"{mediaType}\".");
    }
}
