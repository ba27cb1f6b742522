namespace Tessark.AssetManagement;

public partial class AssetManager
{
    /// <summary>One request and its handle. It counts one reference for its own outcome and one for each child.</summary>
    public abstract class AssetLoader : ManagedObject<AssetManager>, IHandle
    {
        private Action<object?>? completionAction;
        private AssetLoader? parent;
        private bool released;
        private bool finished;
        private bool reporting;

        /// <summary>The name of the asset or scene; none for a group.</summary>
        public string? asset { get; internal set; }

        public int ReferenceCount { get; private set; } = 1;
        public Action? CancelledAction { get; set; }
        public Action<IError>? FailedAction { get; set; }
        public Action<Exception>? ExceptionAction { get; set; }
        public Action? FinaliseAction { get; set; }

        public virtual bool Finalised => ReferenceCount == 0;

        public AssetLoader? Parent
        {
            set
            {
                if (parent is not null)
                    throw new InvalidOperationException("Parent has already been set");
                if (value is null)
                    return;
                if (value.ReferenceCount == 0)
                    throw new InvalidOperationException("Parent has already finalised");

                parent = value;
                parent.ReferenceCount++;
            }
        }

        public abstract void LoadScene(string sceneName);

        public abstract void Load<TAsset>(string assetName)
            where TAsset : EngineObject;

        public void SetCompletionAction<TAsset>(Action<TAsset>? action) =>
            completionAction = loaded => action?.Invoke((TAsset)loaded!);

        public void OnComplete(object? loaded) => Report(() => completionAction?.Invoke(loaded));

        public void OnFail(IError error) => Report(() => FailedAction?.Invoke(error));

        public void OnException(Exception exception) => Report(() => ExceptionAction?.Invoke(exception));

        public virtual bool Cancel() => Report(CancelledAction);

        /// <summary>Drops one reference. The last one runs the finalise action and drops the hold on the parent.</summary>
        public virtual void Finalise()
        {
            if (ReferenceCount == 0)
                throw new InvalidOperationException("Reference count error");
            if (--ReferenceCount > 0)
                return;

            FinaliseAction?.Invoke();
            parent?.Finalise();
            if (released)
                return;

            released = true;
            Manager.ReleaseManagedObject(this);
        }

        public override void OnShutdown()
        {
            if (!released)
            {
                released = true;
                Cancel();
            }

            base.OnShutdown();
        }

        // A callback that cancels its own handle gets no second outcome; one that throws leaves the loader unfinished.
        private bool Report(Action? outcome)
        {
            if (finished || reporting)
                return false;

            reporting = true;
            try
            {
                outcome?.Invoke();
            }
            finally
            {
                reporting = false;
            }

            finished = true;
            Finalise();
            return true;
        }
    }
}
