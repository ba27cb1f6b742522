using System.Diagnostics.CodeAnalysis;

namespace Tessark.Networking;

/// <summary>Keeps at most one command session of each exact type, across scene changes.</summary>
public abstract partial class CommandSessionManager : Manager
{
    private readonly Dictionary<Type, StoredSession> sessionMap = [];

    /// <summary>A session as those who send commands see it.</summary>
    public interface IApplicationCommandSession : ISession
    {
        TCommand CreateCommand<TCommand>()
            where TCommand : CommandSession.Command, new();
    }

    /// <summary>A session as the rest of the application sees it.</summary>
    public interface ISessionAccessor;

    /// <summary>The session of a type. Only a new one is given the sender.</summary>
    public TSession AcquireSession<TSession>(ISessionSender sessionSender)
        where TSession : CommandSession, IApplicationCommandSession, ISessionAccessor
    {
        if (TryGetSession<TSession>(out var stored))
            return (TSession)stored.commandSession;

        var session = CreateSession<TSession>();
        session.Sender = sessionSender;
        return session;
    }

    /// <inheritdoc cref="AcquireSession{TSession}(ISessionSender)"/>
    public void AcquireSession<TSession>(
        ISessionSender? sessionSender,
        out IApplicationCommandSession sessionInterface,
        out ISessionAccessor gameSessionInterface
    )
        where TSession : CommandSession, IApplicationCommandSession, ISessionAccessor
    {
        if (sessionSender is null)
            throw new NullReferenceException(
                "Session sender cannot be null, otherwise the session will not be able to talk to the outside world."
            );

        var session = AcquireSession<TSession>(sessionSender);
        (sessionInterface, gameSessionInterface) = (session, session);
    }

    /// <summary>Makes and stores a session that has no sender yet.</summary>
    public TSession CreateSession<TSession>()
        where TSession : CommandSession, IApplicationCommandSession, ISessionAccessor
    {
        if (sessionMap.ContainsKey(typeof(TSession)))
            throw new InvalidOperationException($"Session of type {typeof(TSession).Name} already exists");

        var session = CreateManagedObject<CommandSessionManager, TSession>();
        sessionMap.Add(typeof(TSession), new StoredSession(session, session, session));
        PersistManagedObject(session);
        return session;
    }

    public bool GetSession<TSession>(
        [NotNullWhen(true)] out IApplicationCommandSession? sessionInterface,
        [NotNullWhen(true)] out ISessionAccessor? gameSessionInterface
    )
    {
        var found = TryGetSession<TSession>(out var stored);
        (sessionInterface, gameSessionInterface) = (stored?.session, stored?.gameSession);
        return found;
    }

    public bool TryGetSession<TSession>([NotNullWhen(true)] out StoredSession? storedSession) =>
        sessionMap.TryGetValue(typeof(TSession), out storedSession);

    /// <summary>Forgets a session without disposing it: it stays owned until the manager is shut down.</summary>
    public void UnregisterSession(Type type)
    {
        if (!sessionMap.Remove(type))
            throw new InvalidOperationException("Cannot unregister session - not registered");
    }

    public void UnregisterSession(ISessionAccessor session) => UnregisterSession(session.GetType());

    public void UnregisterSession(IApplicationCommandSession session) => UnregisterSession(session.GetType());

    /// <summary>The three views of one session.</summary>
    public sealed record StoredSession(
        IApplicationCommandSession session,
        ISessionAccessor gameSession,
        CommandSession commandSession
    );
}
