using Tessark.Io.Path;

namespace Tessark.Cache;

public partial class CacheManager
{
    /// <summary>The exclusive hold on one cache file. Disposing it passes the file to whoever has waited longest.</summary>
    public interface IFilePath : IDisposable
    {
        bool Exists { get; }

        SystemPath Path { get; }

        /// <summary>Writes the file and ends the hold, whatever the outcome, before the caller hears of it.</summary>
        void WriteAndDispose(byte[] data, IAsynchronousOperation? asynchronousOperation);
    }

    /// <summary>One request for a file: first waiting, then holding, then released. Equal paths make equal requests.</summary>
    public sealed class FilePath(SystemPath path, CacheManager manager, Action<IFilePath> action) : IFilePath
    {
        private readonly List<FilePath> queue = [];
        private FilePath? queueFilePath;
        private IHandle? handle;
        private bool disposed;

        public SystemPath Path => path;

        public CacheManager Manager => manager;

        public Action<IFilePath> Action => action;

        public bool Exists => Io.File.Exists(path);

        public void WriteAndDispose(byte[] data, IAsynchronousOperation? asynchronousOperation)
        {
            if (handle != null)
                throw new InvalidOperationException("File is already being written");

            var operation = new DefaultAsynchronousOperation(() => ReleaseThen(caller => caller.OnComplete()));
            operation.cancelAction += () => ReleaseThen(caller => caller.OnCancel());
            operation.exceptionAction += exception => ReleaseThen(caller => caller.OnException(exception));
            operation.failedAction += error => ReleaseThen(caller => caller.OnFailed(error));
            handle = Manager.fileManager.WriteFile(path, data, operation, persistDeactivate: true);

            void ReleaseThen(Action<IAsynchronousOperation> report)
            {
                Dispose();
                if (asynchronousOperation != null)
                    report(asynchronousOperation);
            }
        }

        public void Dispose()
        {
            if (disposed)
                throw new InvalidOperationException("FilePath has already been disposed");

            disposed = true;
            if (queue is not [var next, .. var others])
            {
                Manager.activeFilePathMap.Remove(path);
                return;
            }

            queue.Clear();
            others.ForEach(next.Enqueue);
            next.Grant();
        }

        public override bool Equals(object? obj) => obj is FilePath other && path.Equals(other.Path);

        public override int GetHashCode() => path.GetHashCode();

        internal void Grant()
        {
            queueFilePath = null;
            Manager.activeFilePathMap[path] = this;
            Action(this);
        }

        internal void Enqueue(FilePath waiter)
        {
            queue.Add(waiter);
            waiter.queueFilePath = this;
        }

        internal bool RemoveFromQueue()
        {
            if (queueFilePath is not { } holder)
                return false;

            // By identity: all the requests in one queue are equal.
            holder.queue.RemoveAll(waiter => ReferenceEquals(waiter, this));
            queueFilePath = null;
            return true;
        }

        internal void CancelWrite() => handle?.Cancel();
    }

    /// <summary>Withdraws a request that is still waiting.</summary>
    public sealed class GetPathHandle(FilePath filePath) : IHandle
    {
        public FilePath FilePath => filePath;

        public bool Cancel() => FilePath.RemoveFromQueue();
    }
}
