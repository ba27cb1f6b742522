using Tessark.Execution;

namespace Tessark.Pattern;

/// <summary>Reports a controller's initialisation one update after the controller has declared it.</summary>
public class ControllerInitialisationWrapper<TController> : IDisposable
    where TController : class
{
    private TController controller;
    private AsyncExecutorCollection asyncExecutors;
    private IAsyncExecutor? completionHandle;

    public ControllerInitialisationWrapper(
        TController controller,
        AsyncExecutorCollection asyncExecutors,
        Action<TController>? onInitialised
    )
    {
        this.controller = controller;
        this.asyncExecutors = asyncExecutors;
        this.onInitialised = onInitialised;
    }

    public event Action<TController>? onInitialised;

    public enum State
    {
        Uninitialised = 0,
        Initialising = 1,
        Initialised = 2,
    }

    public State state { get; private set; }

    /// <summary>Reads true only from the update after it was set.</summary>
    public bool isInitialised
    {
        get => state == State.Initialised;
        set
        {
            if (!value)
            {
                Reset();
            }
            else if (state == State.Uninitialised)
            {
                state = State.Initialising;
                completionHandle = asyncExecutors.DeferExecution(HandleInitialisationComplete, UpdateType.Update);
            }
        }
    }

    public void Reset()
    {
        // The controller's executors may have been cancelled all together already.
        if (completionHandle is { IsExecuting: true })
            completionHandle.Cancel();
        completionHandle = null;
        state = State.Uninitialised;
    }

    public void Dispose()
    {
        Reset();
        onInitialised = null;
        controller = Later<TController>();
        asyncExecutors = Later<AsyncExecutorCollection>();
    }

    private void HandleInitialisationComplete()
    {
        state = State.Initialised;
        completionHandle = null;
        onInitialised?.Invoke(controller);
    }
}
