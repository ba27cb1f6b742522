using Tessark.Io;
using Tessark.Io.Path;

namespace Tessark;

/// <summary>Stores pictures of the screen, one at a time in request order. They are JPEG images named ".png".</summary>
public class ScreenCaptureManager : Manager
{
    public const string DirectoryName = "Screenshot";

    private readonly Queue<CaptureOperation> writeQueue = [];
    private FileManager fileManager = Later<FileManager>();

    public SystemPath GetFilePath(string name) =>
        SystemPath.PersistentDataPath.Append(new RelativePath(DirectoryName, $"{name}.png"));

    /// <summary>Captures the end of this frame or, while earlier captures are being written, of a later one.</summary>
    public void CaptureScreenshot(string name, Action<SystemPath> action, Action? errorAction = null)
    {
        var capture = new CaptureOperation(this, GetFilePath(name), action, errorAction);
        writeQueue.Enqueue(capture);
        if (writeQueue.Count == 1)
            capture.Execute();
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        Io.Directory.CreateDirectory(SystemPath.PersistentDataPath.AppendRelativePath(DirectoryName));
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        fileManager = Initialiser.AcquireManager<FileManager>();
    }

    private void ContinueQueue()
    {
        writeQueue.Dequeue();
        if (writeQueue.TryPeek(out var next))
            next.Execute();
    }

    /// <summary>One capture, from the wait for the end of the frame to the outcome of its write.</summary>
    public class CaptureOperation(
        ScreenCaptureManager manager,
        SystemPath path,
        Action<SystemPath> action,
        Action? errorAction
    ) : IAsynchronousOperation
    {
        private IHandle? handle;

        public ScreenCaptureManager Manager => manager;

        public SystemPath Path => path;

        public Action<SystemPath> Action => action;

        public Action? ErrorAction => errorAction;

        public FileManager FileManager => Manager.fileManager;

        /// <summary>Cancels the write, once there is one; the failure callback then runs.</summary>
        public void Cancel() => handle?.Cancel();

        public void OnComplete() => Finish(() => Action(Path));

        public void OnFailed(IError error) => Finish(ErrorAction);

        public void OnException(Exception exception) => Finish(ErrorAction);

        public void OnCancel() => Finish(ErrorAction);

        internal void Execute() => Manager.StartRoutine(CaptureAtEndOfFrame());

        private IEnumerator<Wait> CaptureAtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            try
            {
                handle = FileManager.WriteFile(Path, Drawing.ReadScreen().EncodeJpeg(), this, persistDeactivate: true);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                OnException(exception);
            }
        }

        private void Finish(Action? report)
        {
            try
            {
                report?.Invoke();
            }
            finally
            {
                Manager.ContinueQueue();
            }
        }
    }
}
