using Tessark.Execution;
using Tessark.Platform.Online;

namespace Tessark.Experiments;

/// <summary>Fetches the remote configuration once and hands its values to a subclass as experiment variants.</summary>
public abstract class ExperimentManager : Manager
{
    private int attempts;

    /// <summary>How far the fetch has got. A failure leads back to the start.</summary>
    public enum State
    {
        Uninitialised,
        Initialising,
        Initialised,
    }

    public ExecutionManager ExecutionManager { get; private set; } = Later<ExecutionManager>();

    /// <summary>No fetch is under way: it has succeeded, has failed or was never begun.</summary>
    public bool Ready => state != State.Initialising;

    protected State state { get; private set; }

    private static IAppServices Sdk => OnlineServices.Current.App;

    /// <summary>Starts the fetch, unless one is under way or has succeeded. Nothing retries by itself.</summary>
    public virtual void Initialise()
    {
        if (state != State.Uninitialised)
            return;

        state = State.Initialising;
        var attempt = ++attempts;
        if (Sdk.CheckDependencies() == DependencyStatus.Available)
            Fetch(attempt);
        else
            Sdk.FixDependencies(() => Continue(attempt, () => OnDependenciesFixed(attempt)));
    }

    /// <summary>Gives up the fetch that is under way, whose answer is then ignored.</summary>
    public void Abort()
    {
        if (state == State.Initialising)
            state = State.Uninitialised;
    }

    /// <summary>Runs for each remote key whose text is not empty.</summary>
    protected abstract void ActivateExperimentVariant(string experiment, string variant);

    /// <summary>Runs once, before the variants of a successful fetch.</summary>
    protected abstract void PrepareForActivate();

    protected override void OnRegister()
    {
        base.OnRegister();
        ExecutionManager = Initialiser.AcquireManager<ExecutionManager>();
    }

    protected override void OnShutdown()
    {
        Abort();
        base.OnShutdown();
    }

    /// <summary>From any thread, has the main thread take an attempt's next step, unless it has been given up.</summary>
    private void Continue(int attempt, Action step) =>
        ExecutionManager.TryEnqueueExecution(() =>
        {
            if (attempt == attempts && state == State.Initialising)
                step();
        });

    private void OnDependenciesFixed(int attempt)
    {
        if (Sdk.CheckDependencies() == DependencyStatus.Available)
            Fetch(attempt);
        else
            state = State.Uninitialised;
    }

    private void Fetch(int attempt)
    {
        Sdk.RemoteConfiguration.DeveloperMode = true;
        Sdk.RemoteConfiguration.Fetch(fetch => Continue(attempt, () => OnFetched(fetch)), cacheExpiry: TimeSpan.Zero);
    }

    private void OnFetched(Task fetch)
    {
        var remote = Sdk.RemoteConfiguration;
        if (!fetch.IsCompletedSuccessfully || remote.LastFetch.Status is FetchStatus.Failure or FetchStatus.Pending)
            state = State.Uninitialised;
        else if (remote.LastFetch.Status == FetchStatus.Success)
            ActivateVariants(remote);
    }

    private void ActivateVariants(IRemoteConfiguration remote)
    {
        remote.Activate();
        PrepareForActivate();
        foreach (var key in remote.Keys)
            if (remote.GetText(key) is { Length: > 0 } variant)
                ActivateExperimentVariant(key, variant);
        state = State.Initialised;
    }
}
