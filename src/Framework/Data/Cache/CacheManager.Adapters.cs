namespace Tessark.Cache;

public partial class CacheManager
{
    /// <summary>Ends a hold on any kind of failure, and then tells a plain callback.</summary>
    public class FilePathAsynchronousOperationFailure(IFilePath filePath, Action? failureAction)
        : IAsynchronousOperationFailure
    {
        public IFilePath FilePath { get; } = filePath;

        public Action? FailureAction { get; } = failureAction;

        public void OnFailed(IError error) => Fail();

        public void OnException(Exception exception) => Fail();

        public void OnCancel() => Fail();

        private void Fail()
        {
            FilePath.Dispose();
            FailureAction?.Invoke();
        }
    }

    /// <summary>Also ends the hold on success, if asked to, before it tells a plain callback.</summary>
    public class FilePathAsynchronousOperation(
        IFilePath filePath,
        Action? successAction,
        Action? failureAction,
        bool dispose
    ) : FilePathAsynchronousOperationFailure(filePath, failureAction), IAsynchronousOperation
    {
        public Action? SuccessAction { get; } = successAction;

        public bool Dispose { get; } = dispose;

        public void OnComplete()
        {
            if (Dispose)
                FilePath.Dispose();
            SuccessAction?.Invoke();
        }
    }

    /// <inheritdoc cref="FilePathAsynchronousOperation"/>
    public class FilePathAsynchronousOperation<TData>(
        IFilePath filePath,
        Action<TData> successAction,
        Action? failureAction,
        bool dispose
    ) : FilePathAsynchronousOperationFailure(filePath, failureAction), IAsynchronousOperation<TData>
    {
        public Action<TData> SuccessAction { get; } = successAction;

        public bool Dispose { get; } = dispose;

        public void OnComplete(TData data)
        {
            if (Dispose)
                FilePath.Dispose();
            SuccessAction(data);
        }
    }
}
