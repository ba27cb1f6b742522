namespace Tessark.Ui;

public abstract partial class UiManager
{
    private int blockInputReferenceCount;
    private int singleTouchFrame;

    public bool InputBlocked { get; set; }

    public virtual bool IsHandlingInput() => InputBlocked || uiEventSystem.IsPointerOverUi();

    public virtual bool IsHandlingInput(int pointerId) => InputBlocked || uiEventSystem.IsPointerOverUi(pointerId);

    /// <summary>True for the first caller of each frame, so that two buttons cannot act at once.</summary>
    public bool AcquireSingleTouch()
    {
        if (singleTouchFrame == Clock.Frame)
            return false;

        singleTouchFrame = Clock.Frame;
        return true;
    }

    /// <summary>Blocks the input of every panel until the handle, and every other such handle, is disposed.</summary>
    public IDisposable BlockInput() => new InputBlocker(this);

    public void BlockInput(bool blocked)
    {
        foreach (var panel in namePanelDictionary.Values)
            panel.BlockInput(blocked);
        InputBlocked = blocked;
    }

    public void InputBlockerDisposed(InputBlocker blocker) { }

    /// <summary>One hold on the interface's input.</summary>
    public sealed class InputBlocker : IDisposable
    {
        private bool disposed;

        public InputBlocker(UiManager manager)
        {
            Manager = manager;
            if (manager.blockInputReferenceCount++ == 0)
                manager.BlockInput(true);
        }

        public UiManager Manager { get; }

        public void Dispose()
        {
            if (disposed)
                throw new InvalidOperationException("DisableHandle has already been disposed");

            if (--Manager.blockInputReferenceCount == 0)
                Manager.BlockInput(false);
            Manager.InputBlockerDisposed(this);
            disposed = true;
        }
    }
}
