using Tessark.Helper;

namespace Tessark.Networking;

/// <summary>The callbacks of one message, which its sender calls as the exchange ends.</summary>
public class SessionResponseOperation<TMessage, TMessageResponse, TTransportResponse>
{
    private IPerformanceCounterHandle? timing;

    public event Action<TMessage, TTransportResponse>? completeAction;

    public event Action<TMessage, TTransportResponse, TMessageResponse>? responseAction;

    /// <summary>Answers whether it dealt with the error.</summary>
    public event Func<TMessage, TTransportResponse, bool>? errorHandler;

    public void Begin(TMessage message) =>
        timing = PerformanceCounterHelper.BeginTiming($"SessionCommand({message?.GetType()})");

    public void OnComplete(TMessage message, TTransportResponse transportResponse)
    {
        completeAction?.Invoke(message, transportResponse);
        PerformanceCounterHelper.EndTiming(timing);
    }

    public void OnResponse(TMessage message, TTransportResponse transportResponse, TMessageResponse response)
    {
        responseAction?.Invoke(message, transportResponse, response);
        OnComplete(message, transportResponse);
    }

    /// <returns>Whether the error was dealt with.</returns>
    public bool OnError(TMessage message, TTransportResponse transportResponse)
    {
        PerformanceCounterHelper.EndTiming(timing);
        return errorHandler?.Invoke(message, transportResponse) ?? false;
    }
}

/// <summary>The form of the callbacks that sessions and senders take.</summary>
public class SessionResponseOperation
    : SessionResponseOperation<ISessionMessage, ISessionMessageResponse, ITransportResponse>;
