using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Tessark.Platform;

/// <summary>What came of an HTTP call. Only a completed one has a status code, headers and a body.</summary>
public record HttpAnswer(HttpOutcome Outcome)
{
    public string ErrorMessage { get; init; } = "";

    /// <summary>Why the call could not be made or its body not be deserialised. The network's failures have none.</summary>
    public Exception? Exception { get; init; }

    public HttpStatusCode StatusCode { get; init; }

    public bool IsSuccess => (int)StatusCode is >= 200 and < 300;

    public IReadOnlyList<HttpParameter> Headers { get; init; } = [];

    public byte[] Bytes { get; init; } = [];

    /// <summary>The body in the charset that its content type names, or else as UTF-8.</summary>
    public string Text
    {
        get
        {
            var charset = MediaTypeHeaderValue.TryParse(ContentType, out var type) ? type.CharSet?.Trim('"') : null;
            var named = Array.Find(
                Encoding.GetEncodings(),
                encoding => encoding.Name.Equals(charset, StringComparison.OrdinalIgnoreCase)
            );
            using var reader = new StreamReader(new MemoryStream(Bytes), named?.GetEncoding() ?? Encoding.UTF8);
            return reader.ReadToEnd();
        }
    }

    /// <summary>As the server gave it, with any charset.</summary>
    public string ContentType { get; init; } = "";

    public long ContentLength { get; init; }

    public string ContentEncoding { get; init; } = "";
}

/// <summary>An answer with the data that was read from its body.</summary>
public sealed record HttpAnswer<TData> : HttpAnswer
{
    internal HttpAnswer(HttpAnswer answer)
        : base(answer) { }

    public TData? Data { get; init; }
}
