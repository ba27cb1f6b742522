namespace Tessark;

/// <summary>The three ways in which asynchronous work can end without completing.</summary>
public interface IAsynchronousOperationFailure
{
    void OnFailed(IError error);

    void OnException(Exception exception);

    void OnCancel();
}
