/*
 * Moves rigid bodies by mirroring them and nearby colliders as boxes in a physics solver. Each
 * physics phase gathers the moving bodies, stops if none is awake, gathers the obstacles near
 * them, drops boxes no longer needed, steps the solver, pulls the results and then reports
 * contacts. The animation phase shows the boxes in between. The IsNeeded marks set while gathering
 * decide what is kept and shown, and the box list and the lookup by collider must change together.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Tessark.Platform;

/// <summary>Steps the rigid bodies, on one thread and in a repeatable order.</summary>
/// <remarks>
/// The solver only ever holds the moving bodies and the colliders within their reach, so a thousand walking hit
/// boxes cost it nothing, and it is not run at all while no body is awake.
/// </remarks>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    private const float ReachMargin = 0.25f;
    /// <summary>
    /// Size differences up to this keep the existing solver box; a larger one has it rebuilt.
    /// </summary>
    private const float ResizeTolerance = 0.001f;

    private readonly World world = new() { SolveMode = SolveMode.Deterministic, SubstepCount = 2 };
    private readonly List<RigidBody> bodies = [];
    private readonly List<SolverBox> boxes = [];
    private readonly List<SolverBox> moving = [];
    private readonly Dictionary<BoxCollider, SolverBox> boxOf = [];
    private readonly List<(SolverBox Box, BoxCollider Other)> contacts = [];

    public Simulation()
    {
        world.BroadPhaseFilter = this;
        Engine.Current.On(FramePhase.Physics, Step);
        Engine.Current.On(FramePhase.Animation, Show);
    }

    public void Add(RigidBody body) => bodies.Add(body);

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);

        // Dropped at once, so that a pooled body that is thrown again within the step starts with no old contacts.
        if (body.Get<BoxCollider>() is { } collider && boxOf.TryGetValue(collider, out var box))
            Drop(box);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Both sides must mind each other, so a pair is dropped if either refuses. Shapes whose body
    /// carries no SolverBox tag never collide.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        first is RigidBodyShape { RigidBody.Tag: SolverBox a }
        && second is RigidBodyShape { RigidBody.Tag: SolverBox b }
        && a.Minds(b.Collider)
        && b.Minds(a.Collider);

    private void Step()
    {
        // Leaving here also skips the clean-up, so the obstacle boxes of the last solved step stay
        // until a body is awake again.
        if (!GatherMovingBodies())
            return;

        GatherObstacles();
        // Runs backwards because Drop removes from this list; what shifts down has already been
        // visited.
        for (var i = boxes.Count - 1; i >= 0; i--)
        {
            if (!boxes[i].IsNeeded)
                Drop(boxes[i]);
        }

        world.Step(Clock.FixedStep, multiThread: false);
        foreach (var box in moving)
            box.Pull();
        ReportContacts();
    }

    private void Show()
    {
        foreach (var box in boxes)
        {
            // Skips boxes that the latest gathering did not mark, and colliders destroyed since
            // then.
            if (box.IsNeeded && box.Collider.IsAlive())
                box.Show(Engine.Current.Time.ShareOfFixedStep);
        }
    }

    /// <returns>Whether any of them is awake.</returns>
    private bool GatherMovingBodies()
    {
        moving.Clear();
        // Clears every mark first, so a box survives only if this step asks for it again.
        foreach (var box in boxes)
            box.IsNeeded = false;

        var awake = false;
        foreach (var body in bodies)
        {
            // Kinematic bodies are left out here, but GatherObstacles can still pick up their
            // colliders.
            if (body.IsKinematic || body.Get<BoxCollider>() is not { } collider)
                continue;

            var box = Need(collider, body);
            moving.Add(box);
            awake |= box.IsAwake;
        }

        return awake;
    }

    private void GatherObstacles()
    {
        foreach (var collider in Physics.Colliders)
        {
            // A collider already marked belongs to a moving body. Asking for it again without an
            // owner would drop that body's box and make an obstacle of it.
            if (IsWithinReach(collider) && boxOf.GetValueOrDefault(collider) is not { IsNeeded: true })
                Need(collider, owner: null);
        }
    }

    private bool IsWithinReach(BoxCollider collider)
    {
        // Worked out at most once per collider, and not at all if no moving body minds it.
        OrientedBox? shape = null;
        foreach (var box in moving)
        {
            if (!box.Minds(collider))
                continue;

            var obstacle = shape ??= collider.Box;
            // Half the diagonal covers any rotation, and the speed covers one step's travel. A
            // unit cube at 10 units a second, with a step of 0.02 s, reaches about 0.87 + 0.2 +
            // 0.25 = 1.32 beyond the obstacle's upright box on each axis.
            var reach = box.Size.Length() / 2 + box.Body.Velocity.Length() * Clock.FixedStep + ReachMargin;
            if (
                Vector3.LessThanAll(
                    Vector3.Abs(obstacle.Centre - (Vector3)box.Body.Position),
                    obstacle.Reach + new Vector3(reach)
                )
            )
                return !obstacle.IsFlat;
        }

        return false;
    }

    private SolverBox Need(BoxCollider collider, RigidBody? owner)
    {
        var box = boxOf.GetValueOrDefault(collider);
        // A change of owner, as when a body turns kinematic or back, needs a new box just as a
        // change of size does.
        if (box is null || box.Owner != owner || Vector3.Distance(box.Size, collider.Box.Size) > ResizeTolerance)
        {
            if (box is not null)
                Drop(box);
            box = Create(collider, owner);
        }

        box.IsNeeded = true;
        box.Push();
        return box;
    }

    private SolverBox Create(BoxCollider collider, RigidBody? owner)
    {
        var box = boxOf[collider] = new SolverBox(world, collider, owner);
        boxes.Add(box);
        // Only boxes with an owner listen. When two moving bodies meet, each notes the other;
        // against an obstacle, just the moving one does.
        if (owner is not null)
            box.Body.BeginCollide += pair => NoteContact(box, pair);
        return box;
    }

    private void Drop(SolverBox box)
    {
        boxes.Remove(box);
        boxOf.Remove(box.Collider);
        world.Remove(box.Body);
    }

    private void NoteContact(SolverBox box, Arbiter pair)
    {
        // The pair may list this box first or second, so the other body is whichever is not its
        // own.
        if ((pair.Body1 == box.Body ? pair.Body2 : pair.Body1).Tag is SolverBox other)
            contacts.Add((box, other.Collider));
    }

    // Listeners may move or remove bodies, which the solver does not allow in the middle of its step.
    private void ReportContacts()
    {
        // Add and Remove do not touch this list, so listeners may call them during the loop.
        foreach (var (box, other) in contacts)
        {
            foreach (var listener in box.Collider.GetAll<IContactListener>())
            {
                // Caught per listener, so that one failure does not keep the others from hearing
                // of their contacts.
                try
                {
                    // Checked before each call, since an earlier listener may have stopped this
                    // one or destroyed the other collider.
                    if (listener is Component { IsRunning: true } && other.IsAlive())
                        listener.OnContactBegan(other);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }

        contacts.Clear();
    }
}
