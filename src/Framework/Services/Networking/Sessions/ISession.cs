/*
 * Lets a caller send a message alone, with callbacks for the end of the exchange, or with a typed
 * response expected.
 */
namespace Tessark.Networking;

/// <summary>A long-lived conversation with the outside world.</summary>
public interface ISession
{
    void Close();

    void SendMessage(ISessionMessage message);

    void SendMessage(ISessionMessage message, SessionResponseOperation operation);

    void SendMessageReceiveResponse<TResponse>(ISessionMessage message, SessionResponseOperation operation)
        where TResponse : ISessionMessageResponse;
}
