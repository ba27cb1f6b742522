/*
 * Takes a component through its life: Create, then Reconcile as its flags change, StartIfDue once
 * it runs, and TearDown at the end. The stage moves forward only, while IsRunning records whether
 * the enable or the disable hook came last. Hooks go through Call, which logs what they throw, so
 * a failing hook does not stop the caller. PassHooks tells which per-frame hooks a class
 * overrides.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tessark.Platform;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Hook> PassHooksByType = new();

    private Stage stage;
    private bool isDestroyedWithObject;

    /// <summary>
    /// The order counts, because stages are compared with &gt;=.
    /// </summary>
    private enum Stage
    {
        New,
        Creating,
        Created,
        Started,
    }

    /// <summary>The per-frame hooks that the component's class overrides.</summary>
    internal Hook PassHooks => PassHooksByType.GetOrAdd(GetType(), FindPassHooks);

    internal bool HasStarted => stage == Stage.Started;

    internal void BindTo(SceneObject owner) => Object = owner;

    internal void Create()
    {
        if (stage != Stage.New || IsBeingDestroyed)
            return;

        // During the hook the stage is still below Created, so a Reconcile or Notify that it
        // causes does nothing, and a second Create is turned away. The enable hook can therefore
        // not run before the creation hook has ended.
        stage = Stage.Creating;
        Call(Hook.Created);
        stage = Stage.Created;
    }

    /// <summary>Runs the enable or the disable hook if the flags no longer agree with the last one that ran.</summary>
    internal void Reconcile()
    {
        var shouldRun = stage >= Stage.Created && enabled && Object.IsLive && !IsBeingDestroyed;
        if (shouldRun == IsRunning)
            return;

        // Set before the hook runs. If the enable hook leads back here with the component switched
        // off, the nested call sees it as running, takes it out of the passes and runs the disable
        // hook.
        IsRunning = shouldRun;
        if (shouldRun)
            Engine.Current.Passes.Join(this, StartsFirst);
        else
            Engine.Current.Passes.Leave(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void StartIfDue()
    {
        if (!IsRunning || HasStarted)
            return;

        // Set before the call, so the hook runs once even if it throws, and is not repeated when
        // the component is disabled and enabled again.
        stage = Stage.Started;
        Call(Hook.Started);
    }

    internal void Notify(Hook hook)
    {
        // Disabled components are told too; those not yet created, or already being destroyed, are
        // not.
        if (stage >= Stage.Created && !IsBeingDestroyed)
            Call(hook);
    }

    internal void NotifyPaused(bool paused)
    {
        if (Object.IsLive)
            Notify(paused ? Hook.Paused : Hook.Resumed);
    }

    /// <summary>
    /// Unlike pausing, this also reaches components whose object is not live.
    /// </summary>
    internal void NotifyQuitting() => Notify(Hook.Quitting);

    internal void DestroyWithObject()
    {
        // Must be set before DestroyNow, as TearDown reads it to leave the object alone.
        isDestroyedWithObject = true;
        DestroyNow();
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private protected override void TearDown()
    {
        StopAllRoutines();
        // Runs the disable hook of a component that is still running, ahead of the destroy hook.
        // The latter goes through Call because Notify refuses a component that is being destroyed.
        // A component that was never created gets neither.
        Reconcile();
        if (stage != Stage.New)
            Call(Hook.Destroyed);
        if (isDestroyedWithObject)
            return;

        // An object cannot be without its Transform, so destroying that one destroys the object;
        // any other component is just detached.
        if (this is Transform)
            Object.DestroyNow();
        else
            Object.Detach(this);
    }

    private static Hook FindPassHooks(Type type)
    {
        return Overridden(nameof(OnFixedStep), Hook.FixedStep)
            | Overridden(nameof(OnFrame), Hook.Frame)
            | Overridden(nameof(OnLateFrame), Hook.LateFrame)
            | Overridden(nameof(OnGui), Hook.Gui);

        // The lookup finds the most derived version of the method. If Component itself declares
        // it, nothing overrides it and the hook is left out: a class that overrides just OnFrame
        // yields Hook.Frame.
        Hook Overridden(string name, Hook hook) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? Hook.None
                : hook;
    }

    /// <summary>
    /// Expects a single hook. A combination of flags, as PassHooks may hold, matches no case and
    /// runs nothing.
    /// </summary>
    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.LateFrame:
                OnLateFrame();
                break;
            case Hook.Gui:
                OnGui();
                break;
            case Hook.FixedStep:
                OnFixedStep();
                break;
            case Hook.Created:
                OnCreated();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.Started:
                OnStarted();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.Destroyed:
                OnDestroyed();
                break;
            case Hook.Paused or Hook.Resumed:
                OnApplicationPaused(hook == Hook.Paused);
                break;
            case Hook.Quitting:
                OnQuitting();
                break;
            case Hook.ParentChanged:
                OnParentChanged();
                break;
            case Hook.ChildrenChanged:
                OnChildrenChanged();
                break;
        }
    }
}
