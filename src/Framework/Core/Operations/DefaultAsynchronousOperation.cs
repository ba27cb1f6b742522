namespace Tessark;

/// <summary>An operation built from plain callbacks. A failure that nobody handles logs itself.</summary>
/// <remarks>The value is copied when it is passed on, so add every handler first.</remarks>
public struct DefaultAsynchronousOperation : IAsynchronousOperation
{
    public DefaultAsynchronousOperation(Action? onCompletion) => completionAction = onCompletion;

    public DefaultAsynchronousOperation(IAsynchronousOperation other)
        : this(other.OnComplete, other) { }

    public DefaultAsynchronousOperation(Action? onCompletion, IAsynchronousOperationFailure other)
    {
        completionAction = onCompletion;
        failedAction = other.OnFailed;
        exceptionAction = other.OnException;
        cancelAction = other.OnCancel;
    }

    public event Action? completionAction;
    public event Action<IError>? failedAction;
    public event Action<Exception>? exceptionAction;
    public event Action? cancelAction;

    public readonly void OnComplete() => completionAction?.Invoke();

    public readonly void OnFailed(IError error) => error.ReportTo(failedAction);

    public readonly void OnException(Exception exception) => exceptionAction?.Invoke(exception);

    public readonly void OnCancel() => cancelAction?.Invoke();
}

/// <summary>An operation with a result, built from plain callbacks. A failure that nobody handles logs itself.</summary>
/// <remarks>The value is copied when it is passed on, so add every handler first.</remarks>
public struct DefaultAsynchronousOperation<TData> : IAsynchronousOperation<TData>
{
    public DefaultAsynchronousOperation(Action<TData>? onCompletion) => completionAction = onCompletion;

    public DefaultAsynchronousOperation(IAsynchronousOperation<TData> other)
        : this(other.OnComplete, other) { }

    public DefaultAsynchronousOperation(Action<TData>? onCompletion, IAsynchronousOperationFailure other)
    {
        completionAction = onCompletion;
        failedAction = other.OnFailed;
        exceptionAction = other.OnException;
        cancelAction = other.OnCancel;
    }

    public event Action<TData>? completionAction;
    public event Action<IError>? failedAction;
    public event Action<Exception>? exceptionAction;
    public event Action? cancelAction;

    public readonly void OnComplete(TData data) => completionAction?.Invoke(data);

    public readonly void OnFailed(IError error) => error.ReportTo(failedAction);

    public readonly void OnException(Exception exception) => exceptionAction?.Invoke(exception);

    public readonly void OnCancel() => cancelAction?.Invoke();
}

file static class ErrorReporting
{
    public static void ReportTo(this IError error, Action<IError>? handlers)
    {
        if (handlers is null)
            error.Log();
        else
            handlers(error);
    }
}
