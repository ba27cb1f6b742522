using Tessark.Execution;
using Tessark.Profiling;

namespace Tessark.Ui;

/// <summary>Binds one data node to one component, and copies the node's values onto it.</summary>
public abstract partial class UiPopulator : ExtendedSerialisationBehaviour
{
    private readonly ProfilerSampleGroup onUpdateProfiler = new(".OnUpdate()");

    public bool WasSetup { get; private set; }

    public abstract UiDataStorageNode Node { get; }

    /// <summary>Whether the populator refreshes when an observed value changes, in place of every frame.</summary>
    protected virtual bool useObservers => false;

    /// <summary>Binds the populator to another node of the same class, as a list does for the views that it clones.</summary>
    public abstract void Register(UiDataStorageNode node);

    public override UpdateState OnUpdate()
    {
        onUpdateProfiler.BeginSample(GetType());
        if (Node.AnimatorReferenceCount > 0)
            OnAnimate();
        Refresh();
        onUpdateProfiler.EndSample();
        return UpdateState.Updating;
    }

    /// <summary>A design tool calls this when the populator has been edited. While the game runs it does nothing.</summary>
    public virtual void OnEdited()
    {
        if (Engine.Running is null)
            OnEditorRefresh();
    }

    protected static bool Present(params ReadOnlySpan<EngineObject?> parts)
    {
        foreach (var part in parts)
        {
            if (!part.IsAlive())
                return false;
        }
        return true;
    }

    /// <summary>Binds the element values. Answering false, as for a missing part, disables the populator for good.</summary>
    protected abstract bool Setup();

    protected abstract void Refresh();

    /// <summary>Runs before each refresh for as long as a clock is moving the node.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void Shutdown() { }

    protected virtual void RegisterForUpdate() => RegisterForUpdate(UpdateType.Update);

    protected virtual void UnregisterForUpdate() => UnregisterForUpdate(UpdateType.Update);

    /// <summary>Previews the node's values in a design tool.</summary>
    protected virtual void OnEditorRefresh() { }

    protected virtual void OnDataValueChanged<TValue>(TValue oldValue, TValue newValue) => Refresh();

    protected virtual void RegisterObservers() { }

    protected virtual void UnregisterObservers() { }

    protected void RegisterForObservation<TValue>(ElementValue<TValue> value) =>
        value.onDataValueChanged += OnDataValueChanged;

    protected void UnregisterForObservation<TValue>(ElementValue<TValue> value) =>
        value.onDataValueChanged -= OnDataValueChanged;

    protected override void OnStarted()
    {
        if (!Setup())
        {
            Enabled = false;
            return;
        }

        // Setting up may have switched this very object off, in which case enabling it will register.
        if (useObservers)
            RegisterObservers();
        else if (IsRunning)
            RegisterForUpdate();
        WasSetup = true;
        Refresh();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!WasSetup)
            return;
        if (!useObservers)
            RegisterForUpdate();
        Refresh();
    }

    protected override void OnDisabled()
    {
        if (WasSetup && !useObservers)
            UnregisterForUpdate();
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        if (WasSetup)
        {
            if (useObservers)
                UnregisterObservers();
            Shutdown();
        }
        base.OnDestroyed();
    }
}
