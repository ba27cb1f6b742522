namespace Tessark.Cache;

public partial class CacheManager
{
    /// <summary>Ends a hold on any kind of failure, and then tells a plain callback.</summary>
    public class FilePathAsynchronousOperationFailure(IFilePath filePath, Action? failureAction)
        : IAsynchronousOperationFailure
    {
        protected IFilePath FilePath => filePath;

        public void OnFailed(IError error) => Fail();

        public void OnException(Exception exception) => Fail();

        public void OnCancel() => Fail();

        private void Fail()
        {
            filePath.Dispose();
            failureAction?.Invoke();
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
        public void OnComplete()
        {
            if (dispose)
                FilePath.Dispose();
            successAction?.Invoke();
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
        public void OnComplete(TData data)
        {
            if (dispose)
                FilePath.Dispose();
            successAction(data);
        }
    }
}
