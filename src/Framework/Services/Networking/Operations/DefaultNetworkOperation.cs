namespace Tessark.Networking;

/// <summary>One optional action for each way in which a network operation can end.</summary>
public struct DefaultNetworkOperation<TStatus> : INetworkOperation<TStatus>
{
    public event Action<TStatus>? completeAction;
    public event Action<TStatus>? incompleteAction;
    public event Action? timeoutAction;
    public event Action<IError>? failedAction;
    public event Action<Exception>? exceptionAction;
    public event Action? cancelAction;

    public readonly void OnComplete(TStatus status) => completeAction?.Invoke(status);

    public readonly void OnIncomplete(TStatus status) => incompleteAction?.Invoke(status);

    public readonly void OnTimeout() => timeoutAction?.Invoke();

    public readonly void OnFailed(IError error) => failedAction?.Invoke(error);

    public readonly void OnException(Exception exception) => exceptionAction?.Invoke(exception);

    public readonly void OnCancel() => cancelAction?.Invoke();
}

/// <summary>The same for an operation that yields data.</summary>
public struct DefaultNetworkOperation<TStatus, TData> : INetworkOperation<TStatus, TData>
{
    public event Action<TStatus, TData>? completeAction;
    public event Action<TStatus>? incompleteAction;
    public event Action? timeoutAction;
    public event Action<IError>? failedAction;
    public event Action<Exception>? exceptionAction;
    public event Action? cancelAction;

    public readonly void OnComplete(TStatus status, TData data) => completeAction?.Invoke(status, data);

    public readonly void OnIncomplete(TStatus status) => incompleteAction?.Invoke(status);

    public readonly void OnTimeout() => timeoutAction?.Invoke();

    public readonly void OnFailed(IError error) => failedAction?.Invoke(error);

    public readonly void OnException(Exception exception) => exceptionAction?.Invoke(exception);

    public readonly void OnCancel() => cancelAction?.Invoke();
}
