/// <summary>A pooled projectile that casts a ray over each frame's travel, so that it never tunnels.</summary>
public sealed class Bullet : Component
{
    public enum State
    {
        Inactive,
        Travelling,
        Hit,
    }

    /// <summary>The name of the landscape on which a bullet ends without a sound.</summary>
    public const string EndCatcherName = "BulletEndCatcher";

    /// <summary>
    /// Raised before the hit costs the bullet its health and before the part takes its damage.
    /// </summary>
    public event Action<Vector3, BodyPart.BodyPartId>? OnHitBodyPart;
    /// <summary>
    /// Raised while the bullet is still in its former state and place; the move back to the point
    /// of impact comes after it.
    /// </summary>
    public event Action<Bullet>? OnTravelEnd;

    /// <summary>Each ray starts as far back as this speed covers in the frame, to catch what runs towards the bullet.</summary>
    [Stored]
    public float maxTargetMovementSpeed = 5;

    [Stored]
    public Trail trailRenderer = Wired<Trail>();

    [Stored]
    public SceneObject rendererObject = Wired<SceneObject>();

    [Stored]
    public LayerMask raycastLayerMask;

    [Stored]
    public AudioSourceController audioSourceController = Wired<AudioSourceController>();

    [Stored]
    public AudioSourceController audioControllerEndedLifeOnLandscape = Wired<AudioSourceController>();

    private readonly List<BodyPart.BodyPartId> hitBodyParts = [];
    /// <summary>
    /// Holds the parent of each part struck, so that two parts of one zombie count as a single hit,
    /// the first.
    /// </summary>
    private readonly HashSet<int> objectHitIds = [];
    private State currentState;
    private Vector3 heading;
    private float speed;
    private int damage;
    private int health;
    private float hitTimer;
    private Vector3 lastFramePosition;
    private Vector3 lastHitPosition;
    private bool isFirstFrame;

    /// <summary>
    /// True in the Hit state too, so the gun cannot launch a bullet again while its trail is still
    /// fading.
    /// </summary>
    public bool IsActive => currentState != State.Inactive;

    public float HitTimeBeforeInactive => trailRenderer.Time;

    public bool HasHitBodyPart => hitBodyParts.Count > 0;

    public bool HasHitSpecificBodyPart(BodyPart.BodyPartId bodyPartId) => hitBodyParts.Contains(bodyPartId);

    /// <summary>Launches the bullet. Each zombie or wall that it meets costs one of its health, and it ends at 0.</summary>
    public void Shoot(Vector3 origin, Vector3 heading, float speed, int damage, int health)
    {
        Transform.Position = lastFramePosition = origin;
        this.heading = heading;
        this.speed = speed;
        this.damage = damage;
        this.health = health;
        SetState(State.Travelling);
        hitBodyParts.Clear();
        objectHitIds.Clear();
        isFirstFrame = true;
    }

    /// <summary>
    /// Hit hides only the renderer: the object stays on so that OnFrame can count down the life of
    /// the trail. Inactive then switches the whole object off.
    /// </summary>
    public void SetState(State state)
    {
        if (state == State.Hit)
        {
            OnTravelEnd?.Invoke(this);
            hitTimer = 0;
        }

        rendererObject.SwitchedOn = state != State.Hit;
        Object.SwitchedOn = state != State.Inactive;
        currentState = state;
    }

    /// <summary>
    /// At 0 or below, the bullet ends and goes back to its last point of impact, since Travel has
    /// already moved it to the end of the frame's path.
    /// </summary>
    public void IncrementHealth(int increment)
    {
        health += increment;
        if (health > 0)
            return;

        SetState(State.Hit);
        Transform.Position = lastHitPosition;
    }

    protected override void OnCreated() => SetState(State.Inactive);

    protected override void OnFrame()
    {
        if (currentState == State.Travelling)
            Travel();

        // Tested afresh rather than as an else, so a bullet that ends in Travel starts its hit
        // timer in the same frame.
        if (currentState != State.Hit)
            return;

        hitTimer += Clock.Step;
        if (hitTimer > HitTimeBeforeInactive)
            SetState(State.Inactive);
    }

    private void Travel()
    {
        var end = Transform.Position + heading * speed * Clock.Step;
        Transform.Position = end;
        Transform.Forward = heading;

        var direction = (end - lastFramePosition).Normalised();
        // The first ray starts at the origin itself, so nothing behind the muzzle is struck. Later
        // ones start further back: at a target speed of 5 and a step of 0.02 s, by 0.1.
        var start = isFirstFrame
            ? lastFramePosition
            : lastFramePosition - direction * maxTargetMovementSpeed * Clock.Step;
        if (Physics.CastRay(start, direction, Vector3.Distance(start, end), raycastLayerMask, out var hit))
            Strike(hit);

        // Reads the transform rather than the end computed above, because a strike may have moved
        // the bullet back to the point of impact.
        lastFramePosition = Transform.Position;
        isFirstFrame = false;
    }

    private void Strike(in RayHit hit)
    {
        // Must come before either branch, as IncrementHealth puts a spent bullet here.
        lastHitPosition = hit.Point;
        if (hit.Collider.Get<BodyPart>() is { } part)
            HitBodyPart(part, hit.Point);
        else if (hit.Collider.Object.Layer == GameEnums.Layer.Landscape.ToLayer())
            Ricochet(hit);
    }

    private void HitBodyPart(BodyPart part, Vector3 point)
    {
        // A parent already struck costs nothing and takes no more damage, though rays overlap from
        // frame to frame and may meet it again.
        if (!objectHitIds.Add(part.ParentInstanceId))
            return;

        hitBodyParts.Add(part.ThisBodyPartId);
        OnHitBodyPart?.Invoke(point, part.ThisBodyPartId);
        IncrementHealth(-1);
        part.Hit(heading, damage);
        audioSourceController.Play();
    }

    private void Ricochet(in RayHit hit)
    {
        // The bullet restarts from the wall on its new heading, and what was left of the frame's
        // travel is dropped. With a health of 2 it bounces once and ends at the second strike.
        heading = Vector3.Reflect(heading, hit.Normal);
        Transform.Position = hit.Point;
        IncrementHealth(-1);
        if (health <= 0 && hit.Collider.Object.Name != EndCatcherName)
            audioControllerEndedLifeOnLandscape.Play();
    }
}
