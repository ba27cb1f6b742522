/// <summary>One pooled zombie: walks down the road, takes hits on its body parts, burns, explodes and dies.</summary>
public sealed partial class Enemy : Component
{
    public enum EnemyType
    {
        Regular,
        Fatty,
        Speedy,
    }

    /// <summary>
    /// Raised on entering ReachedTarget, which is after the final run, not when the zombie comes
    /// within attackDistance.
    /// </summary>
    public event Action<Enemy>? OnReachedKillzone;
    /// <summary>
    /// Raised from within Die, so it comes before the OnStateChange for the same death.
    /// </summary>
    public event Action<Enemy>? OnDeath;
    public event Action<Enemy>? OnStateChange;

    /// <summary>Raised with the bullet's direction for every damage report of a body part.</summary>
    public event Action<Vector3>? OnHit;

    [Stored]
    public EnemyType enemyType;

    [Stored]
    public List<BodyPart> bodyParts = [];

    [Stored]
    public AudioSourceController audioControlHit = Wired<AudioSourceController>();

    [Stored]
    public AudioSourceController audioControlDeathRegular = Wired<AudioSourceController>();

    [Stored]
    public AudioSourceController audioControlDeathHeadshot = Wired<AudioSourceController>();

    [Stored]
    public AudioSourceController audioControlExplode = Wired<AudioSourceController>();

    /// <summary>
    /// Optional. Its OnStateEnd event is what turns burning into an explosion, through
    /// FireStateEnd.
    /// </summary>
    [Stored]
    public StateHandler? stateHandlerOnFire;

    [Stored]
    public float attackSpeed = 3;

    [Stored]
    public Transform bodyTransform = Wired<Transform>();

    [Stored]
    public List<BodyPartAnimationLink> bodyPartAnimationLinks = [];

    [Stored]
    public AnimationInfo regularDeathAnimationInfo = new();

    [Stored]
    public AnimationInfo headshotDeathAnimationInfo = new();

    [Stored]
    public AnimationInfo popDeathAnimationInfo = new();

    /// <summary>
    /// Seconds from death until the body moves to the DeadEnemy layer; a zombie killed by
    /// ForceExplosionDeath does not wait for it.
    /// </summary>
    [Stored]
    public float changeDeathLayerDelay = 1;

    [Stored]
    public string attackAnimatonTriggerName = "";

    [Stored]
    public string respawnTriggerName = "";

    [Stored]
    public Animator cachedAnimator = Wired<Animator>();

    [Stored]
    public HealthComponent healthComponent = Wired<HealthComponent>();

    [Stored]
    public float closeDistanceToTarget;

    [Stored]
    public Transform modelRootTransform = Wired<Transform>();

    [Stored]
    public SceneObject? explodeObject;

    [Stored]
    public MovementControllerSwarmToGetSightOfTarget movingToGetTargetInSightController = new();

    [Stored]
    public MovementControllerSwarmToTarget movingToTargetController = new();

    [Stored]
    public List<Renderer> hideRenderersOnDeath = [];

    /// <summary>
    /// Gives every death of this zombie the explosion object, vibration, animation and sound, even
    /// one by an ordinary bullet.
    /// </summary>
    [Stored]
    public bool alwaysExplodeOnDeath;

    [Stored]
    public HapticController hapticControllerForExplosion = Wired<HapticController>();

    private readonly MovementControllerAttack attackMovementController = new();
    private readonly List<BaseEnemyBehaviour> enemyBehaviours = [];
    /// <summary>
    /// This and the fields down to movementSpeed are filled by Activate and hold for one life; the
    /// movement states cannot be entered before that.
    /// </summary>
    private MovementControllerPool movementControllerPool = Later<MovementControllerPool>();
    private Transform target = Later<Transform>();
    private float attackDistance;
    private float targetRadius;
    private float roadWidth;
    private float movementSpeed;
    private Quaternion startRotation = Quaternion.Identity;

    public EnemyType Type => enemyType;

    public IGameplayExperiments? ExperimentManager { get; private set; }

    /// <summary>
    /// Half the body's Z scale, so a scale of 0.8 gives a radius of 0.4.
    /// </summary>
    public float BodyRadius => bodyTransform.LocalScale.Z / 2;

    public Vector3 Position => Transform.Position;

    /// <summary>
    /// Needed before behaviours that consult the experiments can act: EnemyHitPushBack does nothing
    /// while ExperimentManager is null.
    /// </summary>
    public void Initialise(IGameplayExperiments experimentManager)
    {
        ExperimentManager = experimentManager;

        // Hundreds of zombies start in one frame, which would otherwise have to do this for them all.
        cachedAnimator.Prepare();
    }

    /// <summary>Takes the zombie out of its pool and puts it on the field, facing its target.</summary>
    public void Activate(
        MovementControllerPool pool,
        Vector3 startPosition,
        Vector2 speedRange,
        Transform target,
        float killZoneRadius,
        float targetRadius,
        float roadWidth,
        bool stationary
    )
    {
        // Drawn once per activation, so zombies of one type walk at different speeds but each
        // keeps its own until it is activated again.
        movementSpeed = Chance.Range(speedRange.X, speedRange.Y);
        movementControllerPool = pool;
        this.target = target;
        this.targetRadius = targetRadius;
        this.roadWidth = roadWidth;
        attackDistance = killZoneRadius;

        // The position, like the fields above, must be in place before a state is entered:
        // ActivateMoving chooses by X, and the controllers are initialised with these values.
        Transform.Position = startPosition;
        Transform.Forward = target.Position - startPosition;
        startRotation = Transform.Rotation;

        // Expects a zombie that is Inactive. One still in the requested state would make
        // EnterState return without setting up its controller.
        if (stationary)
            EnterState(State.Stationary);
        else
            ActivateMoving();

        Object.SwitchedOn = true;
        ChangeLayer(GameEnums.Layer.Enemy);
        // Cleared here because Reset leaves it alone; otherwise a zombie once blown up would also
        // explode when shot in its next life.
        hitByExplosion = false;
    }

    /// <summary>
    /// Also sets a Stationary zombie walking. The road is centred on X = 0: with a width of 6, a
    /// zombie at 2.9 heads straight for the target, while one at 3 or -3 first moves to get it in
    /// sight.
    /// </summary>
    public void ActivateMoving() =>
        EnterState(MathF.Abs(Position.X) < roadWidth / 2 ? State.MovingToTarget : State.MovingToGetTargetInSight);

    /// <summary>Returns the zombie to its pool, whole again.</summary>
    public void Reset()
    {
        explodeObject?.SwitchedOn = false;
        Transform.Rotation = startRotation;
        // Comes before the fire is ended below, so that FireStateEnd no longer finds OnFire and
        // starts no explosion.
        EnterState(State.Inactive);
        // Not redundant: EnterState does nothing when the zombie is already Inactive, and the
        // object must be off in that case too.
        Deactivate();

        foreach (var part in bodyParts)
            part.Reset();
        healthComponent.Reset();
        ShowBodyParts(true);
        // Puts the model back on its parent's origin, whatever offset the last life left.
        modelRootTransform.LocalPosition = Vector3.Zero;
        // Without this, a zombie reset in the middle of an animation would begin its next life
        // standing still until the old timer ran out.
        isPlayingHitAnimation = false;
        stateHandlerOnFire?.EndState();
    }

    /// <summary>
    /// Switches the object off but leaves CurrentState as it is; use Reset for a full return to the
    /// pool.
    /// </summary>
    public void Deactivate() => Object.SwitchedOn = false;

    /// <summary>
    /// Affects only the renderers listed in hideRenderersOnDeath; Die hides them and Reset shows
    /// them again.
    /// </summary>
    public void ShowBodyParts(bool show)
    {
        foreach (var renderer in hideRenderersOnDeath)
            renderer.Enabled = show;
    }

    /// <summary>
    /// Returns the first part with the id and throws rather than giving null, so callers need no
    /// check.
    /// </summary>
    public BodyPart GetBodyPart(BodyPart.BodyPartId id)
    {
        foreach (var part in bodyParts)
        {
            if (part.ThisBodyPartId == id)
                return part;
        }

        throw new InvalidOperationException($"{Object.Name} has no {id} body part.");
    }

    public bool HasBodyPart(BodyPart part) => bodyParts.Contains(part);

    public void ChangeLayer(GameEnums.Layer layer) => LayerHelper.ChangeWorldObjectAndChildLayer(Object, layer);

    /// <summary>
    /// Subscribes once for the object's whole existence. Activate and Reset must not subscribe
    /// again, or each hit would be handled more than once.
    /// </summary>
    protected override void OnCreated()
    {
        foreach (var part in bodyParts)
        {
            part.SetParentInstanceId(Id);
            part.OnDamageInflictedOnBodyPart += OnHitBodyPart;
            part.OnBodyPartReachedZeroHealth += BodyPart_OnBodyPartReachedZeroHealth;
            part.OnNonImpactDamageApplied += BodyPart_OnNonImpactDamageApplied;
        }

        healthComponent.OnReachedZeroHealth += HealthComponent_OnReachedZeroHealth;
        stateHandlerOnFire?.OnStateEnd += FireStateEnd;

        enemyBehaviours.AddRange(FindAllBelow<BaseEnemyBehaviour>());
        foreach (var behaviour in enemyBehaviours)
            behaviour.OnInitialiseBehaviour(this);
    }

    protected override void OnFrame()
    {
        // A hit or death animation suspends movement, and the controller resumes where it was once
        // the timer ends. States without a controller do nothing here.
        if (isPlayingHitAnimation)
            TimeHitAnimation();
        else
            CurrentMovementController?.UpdateMovement();
    }
}
