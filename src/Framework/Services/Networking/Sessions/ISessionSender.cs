namespace Tessark.Networking;

/// <summary>Carries a session's messages, and tells each one's operation how the exchange ended.</summary>
public interface ISessionSender
{
    void SendMessage(ISessionMessage message);

    void SendMessage(ISessionMessage message, SessionResponseOperation operation);

    void SendMessageReceiveResponse<TResponse>(ISessionMessage message, SessionResponseOperation operation)
        where TResponse : ISessionMessageResponse;
}
