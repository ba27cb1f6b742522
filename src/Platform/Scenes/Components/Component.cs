namespace Tessark.Platform;

/// <summary>A piece of behaviour or data on a scene object. The engine calls the hooks that a subclass overrides.</summary>
public abstract partial class Component : EngineObject
{
    private List<Routine>? routines;

    [Stored]
    private bool enabled = true;

    public SceneObject Object { get; private set; } = Later<SceneObject>();

    public Transform Transform => Object.Transform;

    /// <summary>The name of the component's object.</summary>
    public override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>The component's own flag. A disabled component can still be found and called, and its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;

            enabled = value;
            Reconcile();
        }
    }

    /// <summary>Whether the component is enabled on an active object of a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether the start hook runs ahead of those of the other components that are waiting to start.</summary>
    protected virtual bool StartsFirst => false;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require"/>
    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <inheritdoc cref="SceneObject.GetAll"/>
    public List<T> GetAll<T>(List<T>? into = null)
        where T : class => Object.GetAll(into);

    /// <inheritdoc cref="SceneObject.FindBelow"/>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class => Object.FindBelow<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindAllBelow"/>
    public List<T> FindAllBelow<T>(bool includeInactive = false, List<T>? into = null)
        where T : class => Object.FindAllBelow(includeInactive, into);

    /// <inheritdoc cref="SceneObject.FindAbove"/>
    public T? FindAbove<T>()
        where T : class => Object.FindAbove<T>();

    /// <summary>
    /// Runs a routine to its first wait and leaves the rest to the engine, until the object is deactivated. On an
    /// inactive object nothing runs, and the routine returned has already ended.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Object.IsLive && !IsBeingDestroyed)
        {
            (routines ??= []).Add(routine);
            routine.Start();
        }

        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Runs whenever the object's parent is set, before any hook, also on inactive objects and prototypes.</summary>
    internal virtual void OnLinked(bool keptWorldPose) { }

    /// <summary>Runs once, when the component is first on an active object, whether or not it is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the component's first frame and never inside the call that made it.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Once a frame, just before it is drawn: the place for calls to the immediate-mode GUI.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs once, and only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Runs when the application goes to the background and when it comes back.</summary>
    protected virtual void OnApplicationPaused(bool paused) { }

    /// <summary>Runs for every created component before anything is destroyed at the end of the run.</summary>
    protected virtual void OnQuitting() { }

    /// <summary>Runs when the active object, or one of its ancestors, gets another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>Runs when the active object gains or loses a child, or its children change their order.</summary>
    protected virtual void OnChildrenChanged() { }
}
