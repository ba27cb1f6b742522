namespace Tessark.Platform;

/// <summary>A named thing in a scene or a prototype: a transform, its components and its children.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool switchedOn = true;

    /// <summary>Makes an object under a parent, or else at the top of the active scene (or of what is being built).</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(new Transform(), name) => Place(parent.OrNone());

    private SceneObject(Transform transform, string name)
    {
        Name = name;
        Transform = transform;
        Adopt(transform);
    }

    public Transform Transform { get; }

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    /// <summary>The scene that holds the object; none for a prototype.</summary>
    public Scene? Scene { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own flag. Writing it runs every enable or disable hook that follows, at once.</summary>
    public bool SwitchedOn
    {
        get => switchedOn;
        set
        {
            if (switchedOn == value)
                return;

            switchedOn = value;
            Refresh();
        }
    }

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object is active in a loaded scene, which is when its components get hooks.</summary>
    internal bool IsLive { get; private set; }

    /// <summary>Adds a component. Its creation and enable hooks run in this call, after its designer values are set.</summary>
    public T Add<T>(Action<T>? design = null)
        where T : Component
    {
        var component = (T)Attach(typeof(T));
        design?.Invoke(component);
        Introduce(component);
        return component;
    }

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, parent: Transform) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>A copy of the object's own state, in no scene and with no components but an empty transform.</summary>
    internal SceneObject CopyShell() =>
        new(new Transform(), Name)
        {
            Tag = Tag,
            Layer = Layer,
            switchedOn = switchedOn,
        };

    internal Component Attach(Type type)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (type.IsAssignableTo(typeof(Transform)))
            throw new ArgumentException("An object is given its transform when it is made.", nameof(type));

        return Adopt((Component)Cloner.Construct(type));
    }

    internal void Detach(Component component) => components.Remove(component);

    private Component Adopt(Component component)
    {
        component.BindTo(this);
        components.Add(component);
        return component;
    }

    private void Introduce(Component component)
    {
        if (!Authoring.IsUnderWay)
            (component as IStorageHooks)?.OnAfterRead();
        if (!IsLive)
            return;

        component.Create();
        component.Reconcile();
    }
}
