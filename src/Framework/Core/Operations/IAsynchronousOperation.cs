namespace Tessark;

/// <summary>Receives the one outcome of work that yields no value.</summary>
public interface IAsynchronousOperation : IAsynchronousOperationFailure
{
    void OnComplete();
}

/// <summary>Receives the one outcome of work that yields a value.</summary>
public interface IAsynchronousOperation<TData> : IAsynchronousOperationFailure
{
    void OnComplete(TData data);
}
