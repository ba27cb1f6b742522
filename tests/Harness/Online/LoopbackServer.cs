using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LastLane.Harness;

/// <summary>A small HTTP server on a free loopback port, which records its requests and answers as a test tells it to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentQueue<Request> requests = new();

    public LoopbackServer(Func<Request, Response?> answer)
    {
        Answer = answer;
        listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>Runs on a worker thread. Answering none leaves the client waiting until the server is disposed.</summary>
    public Func<Request, Response?> Answer { get; set; }

    /// <summary>The requests so far, oldest first. Each is listed once its answer has been decided.</summary>
    public IReadOnlyCollection<Request> Requests => requests;

    public string Url(string path = "") => $"http://{listener.LocalEndpoint}/{path.TrimStart('/')}";

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so one reader serves both the head and a binary body.
        using var reader = new StreamReader(
            stream,
            Encoding.Latin1,
            detectEncodingFromByteOrderMarks: false,
            leaveOpen: true
        );
        if ((await reader.ReadLineAsync())?.Split(' ') is not [var method, var target, _])
            throw new IOException("The client sent no request line.");

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(method, target, headers, Encoding.Latin1.GetBytes(body));
    }

    private static async Task Write(Stream stream, Response response)
    {
        var head =
            $"HTTP/1.1 {response.Status} {(HttpStatusCode)response.Status}\r\nConnection: close\r\nContent-Length: {response.Body.Length}\r\n"
            + string.Concat(response.Headers.Select(header => $"{header.Name}: {header.Value}\r\n"));
        await stream.WriteAsync(Encoding.Latin1.GetBytes(head + "\r\n"));
        await stream.WriteAsync(response.Body);
    }

    private async Task Accept()
    {
        while (!stopping.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var request = await Read(client.GetStream());
            var response = Answer(request);
            requests.Enqueue(request);
            await (
                response is null ? Task.Delay(Timeout.Infinite, stopping.Token) : Write(client.GetStream(), response)
            );
        }
    }

    /// <param name="Target">The path and the query, as they were sent.</param>
    public sealed record Request(string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Body);
    }

    public sealed record Response(int Status, byte[] Body, params (string Name, string Value)[] Headers)
    {
        public Response(int status, string text = "", params (string Name, string Value)[] headers)
            : this(status, Encoding.UTF8.GetBytes(text), headers) { }
    }
}
