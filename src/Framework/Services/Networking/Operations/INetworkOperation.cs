namespace Tessark.Networking;

/// <summary>Is told how a network operation ended, if it did not succeed.</summary>
public interface INetworkOperationCommon<in TStatus>
{
    void OnIncomplete(TStatus status);

    void OnTimeout();

    void OnFailed(IError error);

    void OnException(Exception exception);

    void OnCancel();
}

/// <summary>Is told how a network operation ended.</summary>
public interface INetworkOperation<in TStatus> : INetworkOperationCommon<TStatus>
{
    void OnComplete(TStatus status);
}

/// <summary>Is told how a network operation that yields data ended.</summary>
public interface INetworkOperation<in TStatus, in TData> : INetworkOperationCommon<TStatus>
{
    void OnComplete(TStatus status, TData data);
}
