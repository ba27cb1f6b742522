/// <summary>Shoves a zombie's model back along the bullet's path, further when the hit kills.</summary>
public sealed class EnemyHitPushBack : BaseEnemyBehaviour
{
    [Stored]
    public Curve movementCurve = Wired<Curve>();

    [Stored]
    public float pushDistance = 1;

    [Stored]
    public float deathDistanceMultiplier = 2;

    private float pushTimer;
    private Vector3 startPosition;
    private Vector3 targetPosition;

    public float PushDuration => movementCurve.EndTime;

    public bool CanPushBack => Enemy.ExperimentManager is { PushBackEnabled: true };

    public override void OnHitByBulletButStillAlive(Vector3 direction) => PushBack(direction, 1);

    public override void OnHitByBulletAndKilled(Vector3 direction) => PushBack(direction, deathDistanceMultiplier);

    public void PushBack(Vector3 heading, float multiplier)
    {
        if (!CanPushBack)
            return;

        startPosition = Transform.Position;
        targetPosition = startPosition + heading * pushDistance * multiplier;
        pushTimer = 0;
        Enabled = true;
    }

    protected override void OnCreated() => Enabled = false;

    // A zombie that comes out of its pool must not resume a push from its last life.
    protected override void OnDisabled() => Enabled = false;

    protected override void OnFrame()
    {
        pushTimer += Clock.Step;
        Transform.Position = startPosition.LerpTo(targetPosition, movementCurve.ValueAt(pushTimer));
        if (pushTimer >= PushDuration)
            Enabled = false;
    }
}
