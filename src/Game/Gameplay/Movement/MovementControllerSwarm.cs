/// <summary>Steers by the flocking rules (alignment, cohesion, separation) plus a goal and a correction.</summary>
public abstract class MovementControllerSwarm : MovementController
{
    /// <summary>A neighbour that is at least as fast will draw away by itself, so it repels less.</summary>
    private const float FasterNeighbourRepulsion = 0.5f;

    [Stored]
    public float swarmProximityRadius;

    [Stored]
    public float separationProximityRadius;

    [Stored]
    public float alignmentWeight;

    [Stored]
    public float cohesionWeight;

    [Stored]
    public float separationWeight;

    [Stored]
    public float moveToTargetWeight;

    [Stored]
    public float correctPositionWeight;

    protected Transform target = Later<Transform>();

    private readonly List<MovementController> nearby = [];
    private readonly List<MovementController> nearbyForSeparation = [];
    private MovementControllerPool movementControllerPool = Later<MovementControllerPool>();

    public IReadOnlyList<MovementController> NearbyMovementControllers => nearby;

    public IReadOnlyList<MovementController> NearbyMovementControllersForSeparation => nearbyForSeparation;

    /// <summary>
    /// Each read searches the pool again and refills both neighbour lists, so read it once per
    /// frame, as UpdateMovement does. The sum is flattened and normalised last, so the weights bend
    /// the direction but leave the speed alone.
    /// </summary>
    public override Vector3 CurrentMovementHeading =>
        Level(
            CalculateFlockHeading()
                + CalculateHeadingToTarget() * moveToTargetWeight
                + CalculateCorrectionHeading() * correctPositionWeight
        );

    protected void Initialise(int id, Transform moved, float speed, Transform target, MovementControllerPool pool)
    {
        Initialise(id, moved, speed);
        this.target = target;
        movementControllerPool = pool;
        // Neighbours from an earlier use would otherwise stay visible until the heading is next
        // read.
        nearby.Clear();
        nearbyForSeparation.Clear();
    }

    protected abstract Vector3 CalculateHeadingToTarget();

    /// <summary>
    /// The result is weighted at its own length, not normalised first, so a longer correction pulls
    /// harder against the other terms.
    /// </summary>
    protected virtual Vector3 CalculateCorrectionHeading() => Vector3.Zero;

    private static Vector3 Level(Vector3 vector) => RemoveHeightValueFromVector(vector).Normalised();

    /// <summary>Refreshes the neighbours and weighs the three flocking rules in one pass over them.</summary>
    private Vector3 CalculateFlockHeading()
    {
        nearby.Clear();
        nearbyForSeparation.Clear();

        var pool = movementControllerPool;
        var position = CurrentPosition;
        // There is room for the whole pool because FindNear may return every index. It searches
        // once with the larger radius, and the loop then tests each rule's own radius.
        Span<int> indices = stackalloc int[pool.Count];
        var found = pool.FindNear(position, MathF.Max(swarmProximityRadius, separationProximityRadius), indices);

        Vector3 headings = default,
            offsets = default,
            crowding = default;
        foreach (var index in indices[..found])
        {
            var other = pool[index];
            // A listed controller finds itself at distance zero and must not count as its own
            // neighbour.
            if (ReferenceEquals(other, this))
                continue;

            var offset = pool.PositionAt(index) - position;
            var distanceSquared = offset.LengthSquared();
            if (distanceSquared < swarmProximityRadius * swarmProximityRadius)
            {
                nearby.Add(other);
                // The stored heading avoids endless recursion: two neighbours reading each other's
                // CurrentMovementHeading would each wait for the other's result.
                headings += other.LastCalculatedMovementHeading;
                offsets += offset;
            }

            if (distanceSquared < separationProximityRadius * separationProximityRadius)
            {
                nearbyForSeparation.Add(other);
                // Offsets point at the neighbours, so the sum is negated below. A slower one at x
                // = 1 and a faster one at x = -1 give 1 - 0.5 = 0.5, which pushes away from the
                // slower.
                crowding +=
                    other.CurrentMovementSpeed >= CurrentMovementSpeed ? offset * FasterNeighbourRepulsion : offset;
            }
        }

        // Without neighbours the averages below would divide by zero.
        if (nearby.Count == 0)
            return Vector3.Zero;

        return Level(headings / nearby.Count) * alignmentWeight
            + Level(offsets / nearby.Count) * cohesionWeight
            + Level(-crowding) * separationWeight;
    }
}
