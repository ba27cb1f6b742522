using System.Runtime.Intrinsics;

/// <summary>The controllers that are moving a zombie just now, among which each finds its neighbours.</summary>
/// <remarks>
/// Every controller looks at every other in every frame, so their positions are mirrored in flat arrays and
/// compared eight at a time. The mirror holds as long as only its controller moves a listed zombie.
/// </remarks>
public abstract class MovementControllerPool
{
    private const int Lanes = 8;

    private readonly List<MovementController> activeMovementControllers = [];
    private float[] xs = [];
    private float[] ys = [];
    private float[] zs = [];

    public IReadOnlyList<MovementController> ActiveMovementControllers => activeMovementControllers;

    protected void Add(MovementController controller)
    {
        if (controller.Listing is not null)
            return;

        var index = activeMovementControllers.Count;
        if (index == xs.Length)
        {
            var capacity = Math.Max(Lanes, index * 2);
            Array.Resize(ref xs, capacity);
            Array.Resize(ref ys, capacity);
            Array.Resize(ref zs, capacity);
        }

        activeMovementControllers.Add(controller);
        controller.Listing = (this, index);
        Move(index, controller.CurrentPosition);
    }

    protected void Remove(MovementController controller)
    {
        if (controller.Listing is not var (_, index))
            return;

        var lastIndex = activeMovementControllers.Count - 1;
        var last = activeMovementControllers[lastIndex];
        activeMovementControllers[index] = last;
        last.Listing = (this, index);
        Move(index, PositionAt(lastIndex));
        activeMovementControllers.RemoveAt(lastIndex);
        controller.Listing = null;
    }

    internal int Count => activeMovementControllers.Count;

    internal MovementController this[int index] => activeMovementControllers[index];

    internal Vector3 PositionAt(int index) => new(xs[index], ys[index], zs[index]);

    internal void Move(int index, Vector3 position) =>
        (xs[index], ys[index], zs[index]) = (position.X, position.Y, position.Z);

    /// <summary>Writes the index of every controller closer than <paramref name="radius"/> and returns their number.</summary>
    internal int FindNear(Vector3 centre, float radius, Span<int> indices)
    {
        var found = 0;
        var count = Count;
        var limit = Vector256.Create(radius * radius);
        var (x, y, z) = (Vector256.Create(centre.X), Vector256.Create(centre.Y), Vector256.Create(centre.Z));
        for (var first = 0; first < count; first += Lanes)
        {
            var dx = Vector256.Create(xs, first) - x;
            var dy = Vector256.Create(ys, first) - y;
            var dz = Vector256.Create(zs, first) - z;
            var near = Vector256.LessThan(dx * dx + dy * dy + dz * dz, limit).ExtractMostSignificantBits();
            for (; near != 0; near &= near - 1)
            {
                var index = first + BitOperations.TrailingZeroCount(near);
                if (index < count)
                    indices[found++] = index;
            }
        }

        return found;
    }
}
