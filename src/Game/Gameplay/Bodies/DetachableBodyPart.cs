/// <summary>The loose copy of a limb: thrown off by a hit, it tumbles, lands and sinks into the floor.</summary>
public sealed class DetachableBodyPart : Component, IContactListener
{
    /// <summary>
    /// A world height, not a depth below the floor: OnFrame compares it with the world position.
    /// </summary>
    private const float disposeVerticalTarget = -2;

    // The throw is a blast from far behind the limb, so that it pushes along the bullet's path.
    private const float BlastDistance = 10;
    /// <summary>
    /// Must exceed BlastDistance, or the limb would lie outside its own blast. With a direction of
    /// length 1 the centre is 10 away, well within 20.
    /// </summary>
    private const float BlastRadius = 20;

    [Stored]
    public RigidBody cachedRigidbody = Wired<RigidBody>();

    [Stored]
    public float forceMultiplier = 1;

    [Stored]
    public float upwardsModifier = 1;

    [Stored]
    public SceneObject attachedBodyPart = Wired<SceneObject>();

    [Stored]
    public List<SceneObject> enableVfxOnDetachObjects = [];

    [Stored]
    public Transform originalParent = Wired<Transform>();

    [Stored]
    public BoxCollider cachedCollider = Wired<BoxCollider>();

    [Stored]
    public float modelScaleMultiplier = 1;

    [Stored]
    public float disposeSpeed = 1;

    private SceneObject detachedBodyPart = Later<SceneObject>();
    /// <summary>
    /// Stays true after the limb has sunk, until Reset, so one life of the zombie throws the limb
    /// once.
    /// </summary>
    private bool isDetached;
    private bool inDisposeProcess;

    public void Detach(Vector3 direction, float force)
    {
        // BodyPart calls again on each further hit that finds its health at 0. Without this check
        // the limb would jump back to the body and be thrown anew.
        if (isDetached)
            return;

        LayerHelper.ChangeWorldObjectAndChildLayer(Object, GameEnums.Layer.DeadEnemy);
        // Leaves the zombie's hierarchy, so that the limb no longer moves with it. The pose then
        // comes from the attached limb, which BodyPart has just switched off but whose transform
        // still tells where the copy must appear.
        Transform.SetParent(null);
        Transform.Position = attachedBodyPart.Transform.Position;
        Transform.Rotation = attachedBodyPart.Transform.Rotation;
        Object.SwitchedOn = true;
        ShowEffects(true);

        // The force is the damage of the last hit and scales both the impulse and the upwards
        // modifier. A part forced off before any hit passes 0 and gets no push.
        cachedRigidbody.AddExplosionImpulse(
            forceMultiplier * force,
            Transform.Position - direction * BlastDistance,
            BlastRadius,
            upwardsModifier * force
        );
        isDetached = true;
    }

    public void Reset()
    {
        Transform.SetParent(originalParent);
        Object.SwitchedOn = false;
        // Landing leaves the body kinematic, and the next throw could not move it if this stayed
        // set.
        cachedRigidbody.IsKinematic = false;
        cachedRigidbody.Velocity = Vector3.Zero;
        cachedRigidbody.AngularVelocity = Vector3.Zero;
        ShowEffects(false);
        isDetached = false;
        inDisposeProcess = false;
    }

    protected override void OnCreated()
    {
        Object.SwitchedOn = true;
        detachedBodyPart = attachedBodyPart.Clone(Transform);
        detachedBodyPart.Name = attachedBodyPart.Name + "_detached";
        detachedBodyPart.Transform.LocalScale = new Vector3(modelScaleMultiplier);
        detachedBodyPart.Transform.LocalPosition = Vector3.Zero;
        detachedBodyPart.Transform.LocalRotation = Quaternion.Identity;

        // Comes after the clone has its scale and pose, because the collider is measured from the
        // renderers' bounds. The layer change also needs the clone in place to reach it, and Reset
        // comes last to hide the finished limb under its original parent.
        FitCollider();
        LayerHelper.ChangeWorldObjectAndChildLayer(Object, GameEnums.Layer.DeadEnemy);
        Reset();
    }

    public void OnContactBegan(BoxCollider other)
    {
        if (!isDetached || inDisposeProcess || other.Object.Layer != GameEnums.Layer.Floor.ToLayer())
            return;

        inDisposeProcess = true;
        // Takes the body away from the physics, which would otherwise hold it on the floor while
        // OnFrame lowers it.
        cachedRigidbody.IsKinematic = true;
    }

    protected override void OnFrame()
    {
        if (!inDisposeProcess)
            return;

        var position = Transform.Position;
        // MoveTowards ends exactly on the target, so the equality test below is met. From height 0
        // at speed 1 the limb sinks for 2 seconds.
        position.Y = Maths.MoveTowards(position.Y, disposeVerticalTarget, disposeSpeed * Clock.Step);
        Transform.Position = position;
        if (position.Y == disposeVerticalTarget)
        {
            Object.SwitchedOn = false;
            inDisposeProcess = false;
        }
    }

    private void FitCollider()
    {
        var renderers = FindAllBelow<Renderer>(includeInactive: true);
        // Aggregate throws on an empty sequence; without renderers the collider keeps its own
        // size.
        if (renderers.Count == 0)
            return;

        var bounds = renderers.Select(renderer => renderer.Bounds).Aggregate((all, next) => all.Including(next));
        cachedCollider.Centre = bounds.Centre - Transform.Position;
        cachedCollider.Size = bounds.Size;
    }

    private void ShowEffects(bool show)
    {
        foreach (var effect in enableVfxOnDetachObjects)
            effect.SwitchedOn = show;
    }
}
