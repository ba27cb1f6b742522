/// <summary>The long leg: down the road in the zombie's own lane, then, once close, towards the player.</summary>
public sealed class MovementControllerSwarmToTarget : MovementControllerSwarm
{
    /// <summary>The speed factor with which a zombie catches up from far down the road.</summary>
    [Stored]
    public float maxSpeedMultiple = 1;

    private Vector3 targetPositionWhenNotClose;
    private bool isCloseToTarget;
    private float closeDistanceToTarget;
    private float destinationDistanceToTarget;
    private float horizontalMovementExtent;

    /// <summary>Asking also notices that the zombie has come close; the leg can end from the next frame on.</summary>
    public override bool IsMovementComplete
    {
        get
        {
            if (isCloseToTarget)
                return DistanceAlongRoad < destinationDistanceToTarget;

            isCloseToTarget = DistanceToClose < 0;
            return false;
        }
    }

    private float DistanceAlongRoad => MathF.Abs(CurrentPosition.Z - target.Position.Z);

    private float DistanceToClose => DistanceAlongRoad - closeDistanceToTarget;

    public void Initialise(
        int id,
        Transform moved,
        float speed,
        Transform target,
        MovementControllerPool pool,
        float closeDistance,
        float destinationDistance,
        float roadHalfWidth
    )
    {
        Initialise(id, moved, speed, target, pool);
        closeDistanceToTarget = closeDistance;
        destinationDistanceToTarget = destinationDistance;
        horizontalMovementExtent = roadHalfWidth;
        targetPositionWhenNotClose = target.Position with { X = CurrentPosition.X };
        isCloseToTarget = false;
    }

    public override Vector3 GetLookVector() => DirectionTo(target.Position);

    protected override void OnPreUpdateMovement()
    {
        var farness = isCloseToTarget
            ? 0
            : Maths.InverseLerp(closeDistanceToTarget, 2 * closeDistanceToTarget, DistanceToClose);
        speedMultiplier = Maths.Lerp(1, maxSpeedMultiple, farness);
    }

    protected override Vector3 CalculateHeadingToTarget() =>
        RemoveHeightValueFromVector(DirectionTo(isCloseToTarget ? target.Position : targetPositionWhenNotClose));

    protected override Vector3 CalculateCorrectionHeading()
    {
        var x = CurrentPosition.X;
        return MathF.Abs(x) > horizontalMovementExtent ? new Vector3(-x, 0, 0) : Vector3.Zero;
    }
}
