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

        requests[0].Abort();
        test.WaitFor(() => requests.All(request => request.IsDone));

        Assert.Equal([false, true, false, false], requests.Select(request => request.Succeeded));
        Assert.Equal([0, 3, 0, 0], requests.Select(request => request.Bytes.Length));
    }
}
