/// <summary>The last leg: a straight run at the player.</summary>
public sealed class MovementControllerAttack : MovementController
{
    private Transform target = Later<Transform>();
    private float targetRadius;

    public override Vector3 CurrentMovementHeading => DirectionTo(target.Position);

    /// <summary>
    /// Height counts in this distance, and the comparison is strict, so a radius of zero never ends
    /// the leg.
    /// </summary>
    public override bool IsMovementComplete => Vector3.Distance(CurrentPosition, target.Position) < targetRadius;

    public void Initialise(int id, Transform moved, float speed, Transform target, float targetRadius)
    {
        Initialise(id, moved, speed);
        this.target = target;
        SetTargetRadius(targetRadius);
    }

    public void SetTargetRadius(float radius) => targetRadius = radius;

    /// <summary>
    /// Hands back the facing the zombie already has, so the assignment in UpdateMovement does not
    /// turn it during this leg.
    /// </summary>
    public override Vector3 GetLookVector() => transform.Forward;
}
