namespace Tessark;

/// <summary>Makes a group of colliders report valid touches to a behaviour. With no behaviour it is only listed as hit.</summary>
public class TouchableObject : ManagedBehaviour<TouchManager>
{
    [Stored]
    public EngineBehaviour? linkedBehaviour;

    [Stored]
    public LayerMask touchLayerMask = LayerMask.All;

    [Stored]
    public BoxCollider?[]? colliders = [];

    [Stored]
    public TouchPhase validTouchPhase = TouchPhase.Ended;

    [Stored]
    public bool requiresDoubleTap;

    [Stored]
    public bool doesNotRequireSingleTapAndLift;

    [Stored]
    public TouchMode touchMode;

    [Stored]
    public PressureTouchPhase pressureTouchPhase;

    [Stored]
    public bool castEventToParentClass;

    [Stored]
    public string? parentClassName;

    // Stored, because it takes the array's place once it has been built.
    [Stored]
    private List<BoxCollider?>? colliderList;

    public enum TouchMode
    {
        NonPressure,
        Pressure,
        Both,
    }

    public enum PressureTouchPhase
    {
        Began,
        Ended,
    }

    public EngineBehaviour? LinkedBehaviour => linkedBehaviour;
    public bool RequiresDoubleTap => requiresDoubleTap;
    public TouchMode ValidTouchMode => touchMode;
    public PressureTouchPhase ValidPressureTouchPhase => pressureTouchPhase;
    public bool CastEventToParentClass => castEventToParentClass;
    public string? ParentClassName => parentClassName;

    /// <summary>The game time of the last first tap of a double tap.</summary>
    public float LastValidInteractionTime
    {
        get => (float)PreciseLastValidInteractionTime;
        set => PreciseLastValidInteractionTime = value;
    }

    /// <summary><see cref="LastValidInteractionTime"/> as the clock gave it, to measure the wait for the second tap.</summary>
    [Stored]
    internal double PreciseLastValidInteractionTime { get; private set; }

    public LayerMask TouchLayerMask
    {
        get => touchLayerMask;
        set => touchLayerMask = value;
    }

    public bool DoesNotRequireSingleTapAndLift
    {
        get => doesNotRequireSingleTapAndLift;
        set => doesNotRequireSingleTapAndLift = value;
    }

    public TouchPhase ValidTouchPhase
    {
        get => validTouchPhase;
        set => validTouchPhase = value;
    }

    public List<BoxCollider?> Colliders
    {
        get
        {
            if (colliderList is null)
                (colliderList, colliders) = ([.. colliders ?? []], null);
            return colliderList;
        }
    }

    public bool IsLinkedToCollider(BoxCollider? collider) => collider.IsAlive() && Colliders.Contains(collider);

    public void AddColliderLink(BoxCollider collider)
    {
        if (!IsLinkedToCollider(collider))
            Colliders.Add(collider);
    }

    public void RemoveAllColliderLinks() => colliderList = [];

    public void SetColliders(BoxCollider?[] newColliders)
    {
        colliders = newColliders;
        SyncInspectorColliders();
    }

    public void SyncInspectorColliders()
    {
        if (colliders is not null)
            colliderList = [.. colliders];
    }

    /// <summary>Stores the colliders of this hierarchy that have no nearer touchable object.</summary>
    public void CacheAllChildColliders() =>
        colliders = [
            .. FindAllBelow<BoxCollider>(includeInactive: true)
                .Where(collider => collider.FindAbove<TouchableObject>() == this),
        ];

    public void EnableColliders(bool enable)
    {
        foreach (var collider in Colliders)
            collider.OrNone()?.Enabled = enable;
    }

    public void ChangeValidTouchPhase(TouchPhase phase) => validTouchPhase = phase;

    public void SetLinkedBehaviour(EngineBehaviour? behaviour) => linkedBehaviour = behaviour;

    public void SetLastValidInteractionTime(double time) => PreciseLastValidInteractionTime = time;
}
