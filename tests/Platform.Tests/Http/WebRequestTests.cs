/*
 * Steps the test engine until web requests report themselves done, and only then reads their
 * bytes, success and error. One test uses file URLs and a refused scheme, the other a loopback
 * server. A request that did not succeed is expected to hold an empty byte array, not null.
 */
using System.Text;

namespace Tessark.Platform.Tests;

public sealed class WebRequestTests
{
    [Fact]
    public void A_request_gives_its_bytes_or_a_reason_and_an_aborted_one_never_gives_bytes()
    {
        using var test = new TestEngine();
        var url = new Uri(Path.Combine(test.Host.Folders.Streaming, "bytes")).AbsoluteUri;
        File.WriteAllBytes(new Uri(url).LocalPath, [1, 2, 3]);
        WebRequest[] requests = [new(url), new(url), new(url + "-missing"), new("ftp://localhost/bytes")];

        // The first two requests name the same existing file, so the abort alone explains their
        // different outcomes.
        requests[0].Abort();
        test.WaitFor(() => requests.All(request => request.IsDone));

        Assert.Equal([false, true, false, false], requests.Select(request => request.Succeeded));
        Assert.Equal([0, 3, 0, 0], requests.Select(request => request.Bytes.Length));
    }

    [Theory]
    [InlineData(200, "body", null)]
    [InlineData(404, "", "HTTP 404 NotFound")]
    public void Only_a_successful_status_gives_bytes(int status, string body, string? error)
    {
        using var test = new TestEngine();
        // The server sends the same body with either status, so the empty result for 404 shows
        // that a failed answer's body is withheld.
        using var server = new LoopbackServer(_ => new LoopbackServer.Response(status, "body"));
        var request = new WebRequest(server.Url("/picture?size=2"));

        test.WaitFor(() => request.IsDone);

        Assert.Equal((body, error), (Encoding.UTF8.GetString(request.Bytes), request.Error));
    }
}
