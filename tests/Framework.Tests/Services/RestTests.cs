/*
 * Sends real HTTP requests from a REST manager to a loopback server and checks both ends: what the
 * server received and what the caller was told. A test sets the server's Answer, where null means
 * no reply and an exception drops the connection. Most tests go through the Send helper, which
 * waits for exactly one answer on the test's own thread. The queue and cancellation tests send by
 * themselves and note the callbacks in a shared list.
 */
using System.Text;
using System.Text.Json;
using Tessark.Networking;
using static Tessark.Networking.RestManager;
using Reply = LastLane.Harness.LoopbackServer.Response;

namespace Tessark.Tests;

public sealed class RestTests : IDisposable
{
    private readonly LoopbackServer server = new(_ => new Reply(200));
    private readonly TestFramework test = new(scene => scene.AcquireManager<RestManager>());
    private readonly List<string> heard = [];
    private readonly IClient client;

    public RestTests()
    {
        // The base address ends in "api/", which the resources are appended to. This client does
        // not persist, so a scene change cancels its requests.
        client = Rest.CreateClient(server.Url("api/"), SubSystem.HttpRest, persistDeactivate: false);
        // Used for reading JSON replies. It does not decide how bodies are written, which the body
        // test shows by setting a request's own serialiser or leaving it out.
        client.AddResponseSerialiser(new Json());
    }

    private RestManager Rest => test.Get<RestManager>();

    public void Dispose()
    {
        server.Dispose();
        test.Dispose();
    }

    [Fact]
    public void All_eight_methods_reach_the_server()
    {
        // GetValues returns the methods in the order of their numeric values, which is the order
        // the list below expects.
        foreach (var method in Enum.GetValues<RequestMethod>())
            Assert.Equal(200, Send(client.CreateRequest(method)).StatusCodeValue);

        Assert.Equal(
            "GET POST PUT DELETE HEAD OPTIONS PATCH MERGE".Split(' '),
            server.Requests.Select(each => each.Method)
        );
    }

    [Fact]
    public void Values_cannot_change_the_shape_of_a_request()
    {
        var request = client.CreateRequest("/users/{name}/best?v=1", RequestMethod.Post);
        request.AddUrlSegmentParameter("name", "a/b c?");
        request.AddQueryParameter("q", "x&y=ü");
        request.AddHeader("Token", "abc");
        // A line break could add a header of its own, so the value is refused as a whole; only the
        // first Token is left in the checks below. The segment value ".." is refused too, as it
        // would step up a level in the path.
        Assert.Throws<ArgumentException>(() => request.AddHeader("Token", "abc\r\nAdmin: yes"));
        Assert.Throws<ArgumentException>(() => request.AddUrlSegmentParameter("name", ".."));

        Send(request);

        // The reserved characters in the values are escaped: "a/b c?" becomes "a%2Fb%20c%3F" and
        // stays one segment. The resource already has "?v=1", so the added parameter is joined
        // with "&". The leading slash does not drop "api/" from the base address.
        const string target = "/api/users/a%2Fb%20c%3F/best?v=1&q=x%26y%3D%C3%BC";
        var sent = Assert.Single(server.Requests);
        Assert.Equal((target, "abc", server.Url(target)), (sent.Target, sent.Headers["Token"], request.Uri));
        // Content lists the values unescaped, first the segment, then the query and then the
        // header.
        Assert.Equal("name=a/b c? q=x&y=ü Token=abc", request.Content);
        Assert.Equal(["Token"], request.Headers.Keys);
    }

    /// <summary>
    /// The request's own JSON serialiser writes "kills" in camel case, while the default keeps
    /// "Kills". In the XML row it is set as well but has no effect, because the format decides.
    /// </summary>
    [Theory]
    [InlineData(RequestFormat.Json, true, "application/json", """{"kills":3}""")]
    [InlineData(RequestFormat.Json, false, "application/json", """{"Kills":3}""")]
    [InlineData(RequestFormat.XML, true, "application/xml", "<Tally><Kills>3</Kills></Tally>")]
    public void A_body_is_written_by_the_serialiser_of_its_format(
        RequestFormat format,
        bool ownJson,
        string type,
        string text
    )
    {
        var request = client.CreateRequest(RequestMethod.Put);
        request.Format = format;
        if (ownJson)
            request.JsonSerialiser = new Json();
        request.AddBody(new Tally { Kills = 3 });

        Send(request);

        var sent = Assert.Single(server.Requests);
        Assert.Equal((type, text), (sent.Headers["Content-Type"], sent.Text));
    }

    /// <summary>
    /// JSON is recognised in any letter case, with a charset, and by a "+json" suffix. An empty
    /// body is complete without data, but broken JSON or an HTML page under code 200 ends as an
    /// exception. Under 404 the same media type is no failure, and a 500 still has its JSON read.
    /// </summary>
    [Theory]
    [InlineData(200, "Application/JSON; charset=utf-8", """{"kills":3}""", ResponseStatus.Completed, 3)]
    [InlineData(200, "application/vnd.tally+json", """{"kills":3}""", ResponseStatus.Completed, 3)]
    [InlineData(200, "application/json", "", ResponseStatus.Completed, null)]
    [InlineData(200, "application/json", """{"kills":""", ResponseStatus.Exception, null)]
    [InlineData(200, "text/html", "<p>Log in</p>", ResponseStatus.Exception, null)]
    [InlineData(404, "text/html", "<p>Gone</p>", ResponseStatus.Completed, null)]
    [InlineData(500, "application/json", """{"kills":0}""", ResponseStatus.Completed, 0)]
    public void Data_is_read_by_media_type(int code, string type, string body, ResponseStatus status, int? kills)
    {
        server.Answer = _ => new Reply(code, body, ("Content-Type", type));

        var response = Send(client.CreateRequest(RequestMethod.Get));

        Assert.Equal((status, code, body), (response.Status, response.StatusCodeValue, response.Content));
        // Kills cannot be null itself, so an expected null means that no Data was made, as opposed
        // to the row with 0.
        Assert.Equal(kills, response.Data?.Kills);
        Assert.Null(response.ErrorCode);
    }

    [Fact]
    public void Headers_match_in_any_case_and_may_repeat_and_the_charset_is_honoured()
    {
        // In Latin-1 the five letters are five bytes, whereas UTF-8 would need seven, so text and
        // length both show that the charset was followed. The lower-case "ec" fills ErrorCode, and
        // of the two hints the last wins.
        server.Answer = _ => new Reply(
            409,
            Encoding.Latin1.GetBytes("Grüße"),
            ("ec", "E42"),
            ("Hint", "first"),
            ("Hint", "last"),
            ("Content-Type", "text/plain; charset=ISO-8859-1")
        );

        var response = Send(client.CreateRequest(RequestMethod.Get));

        Assert.Equal(("E42", "last"), (response.ErrorCode, response.Headers["hint"]));
        Assert.Equal(("Grüße", 5), (response.Content, response.ContentLength));
    }

    [Fact]
    public void A_time_out_is_a_response_without_an_exception()
    {
        server.Answer = _ => null;
        client.Timeout = 2.5f;
        var request = client.CreateRequest(RequestMethod.Get);
        // Setting the request's timeout must leave the client's at 2.5. Running 30 seconds ahead
        // is enough for either of them to expire.
        request.Timeout = 30;

        var response = Send(request, secondsLater: 30);

        Assert.Equal((ResponseStatus.TimedOut, 2.5f), (response.Status, client.Timeout));
        // Exception and Content can be read only when the status provides them; after a time-out
        // both getters throw.
        Assert.StartsWith(
            "Execption has not",
            Assert.Throws<InvalidOperationException>(() => response.Exception).Message
        );
        Assert.StartsWith(
            "The request did not",
            Assert.Throws<InvalidOperationException>(() => response.Content).Message
        );
    }

    [Fact]
    public void A_dropped_connection_is_an_error()
    {
        server.Answer = _ => throw new IOException("The server hangs up.");

        var response = Send(client.CreateRequest(RequestMethod.Post));

        Assert.Equal(ResponseStatus.Error, response.Status);
        Assert.NotEmpty(response.Error.Message);
    }

    [Fact]
    public void A_queue_sends_one_at_a_time_and_moves_on_whatever_its_actions_do()
    {
        server.Answer = request => request.Target.EndsWith("stalls") ? null : new Reply(200);
        var queue = Rest.CreateQueue();
        var stalls = queue.QueueRequest(
            Get("stalls"),
            _ => heard.Add("answered"),
            () => throw new IOException("in cancel")
        );
        var dropped = queue.QueueRequest(Get("dropped"), _ => heard.Add("answered"), () => heard.Add("dropped"));
        queue.QueueRequest(Get("raises"), _ => throw new IOException("in response"), null);
        var last = queue.QueueRequest<Tally>(Get("last"), _ => heard.Add($"last of {server.Requests.Count}"), null);
        // Waits until the first request is at the server, so that it is cancelled in flight while
        // the others are still queued.
        test.WaitFor(() => server.Requests.Count > 0);

        // A queued request can be cancelled once: its action runs, the second call returns false,
        // and it is never sent.
        Assert.Equal((true, false), (dropped.Cancel(), dropped.Cancel()));
        Assert.True(stalls.Cancel());
        test.WaitFor(() => heard.Count == 2);

        // Cancelling the stalled request frees the queue although its action throws, and so does
        // the throwing response action after it. "last" is then the third request to arrive, as
        // "dropped" never did.
        Assert.Equal(["dropped", "last of 3"], heard);
        Assert.Equal(["/api/stalls", "/api/raises", "/api/last"], server.Requests.Select(each => each.Target));
        Assert.Equal((false, false), (stalls.Cancel(), last.Cancel()));
        test.ExpectError("in cancel");
        test.ExpectError("in response");
    }

    [Fact]
    public void A_request_whose_cancel_action_raises_is_over_all_the_same()
    {
        server.Answer = _ => null;
        var handle = Get("stalls").Send(null, () => throw new IOException("in cancel"));

        // The condition itself cancels: the first call takes effect, and polling goes on until
        // Cancel returns false, which shows that the request is over despite the exception.
        test.WaitFor(() => !handle.Cancel());

        test.ExpectError("in cancel");
    }

    [Fact]
    public void A_scene_change_cancels_the_requests_of_all_but_persistent_clients()
    {
        server.Answer = request => request.Target.EndsWith("stalls") ? null : new Reply(200);
        var persistent = Rest.CreateClient(server.Url(), SubSystem.HttpRest, persistDeactivate: true);
        var (unsent, kept) = (Get("unsent"), persistent.CreateRequest(RequestMethod.Get));
        // There is nothing to cancel in a request that has not been sent.
        Assert.False(((IHandle)unsent).Cancel());
        Get("stalls").Send(_ => heard.Add("answered"), () => heard.Add("aborted"));

        test.ChangeScene("next", scene => scene.AcquireManager<RestManager>());
        test.WaitFor(() => heard.Count > 0);
        // The client's scene has gone, so this late send ends in the cancel action and not in an
        // answer.
        unsent.Send(_ => heard.Add("answered"), () => heard.Add("never sent"));

        Assert.Equal(ResponseStatus.Completed, Send(kept).Status);
        Assert.Equal(["aborted", "never sent"], heard);
    }

    private IRequest Get(string resource) => client.CreateRequest(resource, RequestMethod.Get);

    /// <summary>
    /// Sends and returns the only answer, failing if the request is cancelled. The clock moves on
    /// by secondsLater first, which lets a timeout expire. The two extra steps give a wrongly
    /// repeated answer time to show up before Single checks for it.
    /// </summary>
    private IResponse<Tally> Send(IRequest request, double secondsLater = 0)
    {
        List<(IResponse<Tally> Response, int Thread)> answers = [];
        request.Send<Tally>(
            response => answers.Add((response, Environment.CurrentManagedThreadId)),
            () => Assert.Fail("It was cancelled.")
        );
        test.Run(secondsLater);
        test.WaitFor(() => answers.Count > 0);
        test.Step(2);
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(answers).Thread);
        return answers[0].Response;
    }

    public sealed class Tally
    {
        public int Kills { get; set; }
    }

    private sealed class Json : JsonSerialiserCommon
    {
        public override string Serialise(object requestObject) =>
            JsonSerializer.Serialize(requestObject, JsonSerializerOptions.Web);

        /// <summary>
        /// A reply of the JSON literal null deserialises to null, which is turned into an exception
        /// so that callers never receive null as data.
        /// </summary>
        public override TData Deserialise<TData>(string responseData) =>
            JsonSerializer.Deserialize<TData>(responseData, JsonSerializerOptions.Web) ?? throw new JsonException();
    }
}
