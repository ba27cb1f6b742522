/*
 * Checks that a command session manager keeps one session per type, and that a session processes,
 * sends and announces in a fixed order. The sender, the commands and the listeners write to one
 * list of steps, which the tests compare as a whole. The fake sender answers inside the send call,
 * so no frames need to be stepped.
 */
using Tessark.Networking;
using static Tessark.Networking.CommandSessionManager;

namespace Tessark.Tests;

public sealed class CommandSessionTests : IDisposable
{
    private readonly TestFramework test = new(scene => scene.AcquireManager<Sessions>());
    private readonly Sender sender = new();

    /// <summary>
    /// Looks the manager up at each use, because a scene change puts another one in place.
    /// </summary>
    private Sessions Manager => test.Get<Sessions>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void There_is_one_session_of_a_type_whichever_way_it_is_asked_for_and_in_every_scene()
    {
        var session = Manager.AcquireSession<Session>(sender);
        test.ChangeScene("next", scene => scene.AcquireManager<Sessions>());

        // The second sender is ignored: the stored session is returned with the first sender,
        // though its Manager is now the one of the new scene.
        Manager.AcquireSession<Session>(new Sender(), out var commands, out var accessor);
        Assert.True(Manager.GetSession<Session>(out var storedCommands, out var storedAccessor));

        Assert.All<object>([commands, accessor, storedCommands, storedAccessor], view => Assert.Same(session, view));
        Assert.Same(sender, session.Sender);
        Assert.Same(Manager, session.Manager);
    }

    [Fact]
    public void Refusals_change_nothing_and_unregistering_does_not_dispose()
    {
        // A null sender is refused before anything is registered; otherwise the CreateSession call
        // that follows would throw as a duplicate.
        Assert.Throws<NullReferenceException>(() => Manager.AcquireSession<Session>(null, out _, out _));
        var session = Manager.CreateSession<Session>();

        var refusal = Assert.Throws<InvalidOperationException>(Manager.CreateSession<Session>);
        Manager.UnregisterSession(typeof(Session));

        Assert.Equal("Session of type Session already exists", refusal.Message);
        // Unregistering only removes the entry by type. The session is still among the managed
        // objects, but GetSession no longer finds it and a second removal throws.
        Assert.Equal([session], Manager.GetManagedObjects<Session>());
        Assert.False(Manager.GetSession<Session>(out _, out _));
        Assert.Throws<InvalidOperationException>(() => Manager.UnregisterSession((ISessionAccessor)session));
    }

    [Fact]
    public void A_command_is_processed_and_then_sent_and_answered()
    {
        var session = Manager.AcquireSession<Session>(sender);
        var operation = new SessionResponseOperation();
        // Subscribed before the response action, yet expected after it, so the order comes from
        // the operation and not from the order of subscription.
        operation.completeAction += (_, _) => sender.Steps.Add("complete");
        operation.responseAction += (_, _, _) => sender.Steps.Add("response");
        var command = session.CreateCommand<Greet>();

        session.SendMessageReceiveResponse<Reply>(command, operation);

        Assert.Equal(["processed", "sent", "response", "complete"], sender.Steps);
        Assert.False(operation.OnError(command, new Reply()));
    }

    [Fact]
    public void An_action_is_announced_before_and_after()
    {
        var notification = new CommandSession.ActionNotification();
        // The mode is turned into text while the listener runs, because the notification reads
        // Invalid once InvokeAction has returned.
        test.Bus.Listen<CommandSession.ActionNotification>(test, heard => sender.Steps.Add($"{heard.mode}"));

        Manager.AcquireSession<Session>(sender).InvokeAction(notification, () => sender.Steps.Add("action"));

        Assert.Equal(["Before", "action", "After"], sender.Steps);
        Assert.Equal(CommandSession.ActionNotification.Mode.Invalid, notification.mode);
    }

    private sealed class Sessions : CommandSessionManager;

    private sealed class Session : CommandSession, IApplicationCommandSession, ISessionAccessor
    {
        public void Close() { }
    }

    private sealed class Greet : CommandSession.Command
    {
        /// <summary>
        /// Records that processing took place, which must come before "sent". With another kind of
        /// sender, or none, the cast gives null and nothing is recorded.
        /// </summary>
        public override void Process() => (session.Sender as Sender)?.Steps.Add("processed");
    }

    /// <summary>
    /// Implements both interfaces so that one type can fill both response arguments of OnResponse.
    /// </summary>
    private sealed record Reply(int StatusCodeValue = 200, string? ErrorCode = null)
        : ITransportResponse,
            ISessionMessageResponse;

    private sealed class Sender : ISessionSender
    {
        public List<string> Steps { get; } = [];

        public void SendMessage(ISessionMessage message) => Steps.Add("sent");

        public void SendMessage(ISessionMessage message, SessionResponseOperation operation) => SendMessage(message);

        /// <summary>
        /// Answers at once and on the caller's stack, after noting the send. It passes a plain
        /// Reply whatever TResponse is, so the response actions have run by the time the session's
        /// call returns.
        /// </summary>
        public void SendMessageReceiveResponse<TResponse>(ISessionMessage message, SessionResponseOperation operation)
            where TResponse : ISessionMessageResponse
        {
            SendMessage(message);
            operation.OnResponse(message, new Reply(), new Reply());
        }
    }
}
