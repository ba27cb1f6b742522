/// <summary>The first leg of a zombie that starts beside the road: sideways onto it, as far as a random lane.</summary>
public sealed class MovementControllerSwarmToGetSightOfTarget : MovementControllerSwarm
{
    private float endPositionX;
    private Vector3 targetPosition;

    public override bool IsMovementComplete =>
        MathF.Abs(targetPosition.X - CurrentPosition.X) < MathF.Abs(targetPosition.X - endPositionX);

    public void Initialise(
        int id,
        Transform moved,
        Transform target,
        float speed,
        MovementControllerPool pool,
        float roadHalfWidth
    )
    {
        Initialise(id, moved, speed, target, pool);
        var start = CurrentPosition;
        targetPosition = start with { X = -start.X };
        endPositionX = Chance.Range(0, roadHalfWidth) * (start.X < 0 ? -1 : 1);
    }

    public override Vector3 GetLookVector() => Vector3.Lerp(DirectionTo(target.Position), -Vector3.UnitZ, 0.5f);

    protected override Vector3 CalculateHeadingToTarget() => DirectionTo(targetPosition);
}
