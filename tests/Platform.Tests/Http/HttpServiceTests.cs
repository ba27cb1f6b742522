using System.Net;
using System.Net.Sockets;

namespace Tessark.Platform.Tests;

public class HttpServiceTests
{
    [Theory]
    [InlineData(false, 20, HttpOutcome.TimedOut)]
    [InlineData(true, 0, HttpOutcome.Error)]
    public async Task Half_a_body_is_never_a_completed_answer(bool hangsUp, int readTimeout, HttpOutcome expected)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var clock = new SteppedClock();
        var service = new HttpService($"http://{listener.LocalEndpoint}", clock.Timers)
        {
            Timeouts = { ReadWrite = readTimeout },
        };
        var answer = new TaskCompletionSource<HttpAnswer>();
        service.Send(new HttpCall(HttpMethod.Get), answer.SetResult);

        using var connection = await listener.AcceptSocketAsync();
        await connection.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nhalf"u8.ToArray());
        if (hangsUp)
            connection.Shutdown(SocketShutdown.Send);
        else
        {
            // The reader may take the half body and wind its timer up again just after the clock has moved on, so
            // the clock moves on until the answer comes.
            var stall = TimeSpan.FromMilliseconds(readTimeout);
            while (
                await Task.WhenAny(answer.Task, clock.WhenTimerSet(stall)).WaitAsync(TimeSpan.FromMinutes(1))
                != answer.Task
            )
                clock.Advance(stall);
        }

        Assert.Equal(expected, (await answer.Task.WaitAsync(TimeSpan.FromMinutes(1))).Outcome);
    }
}
