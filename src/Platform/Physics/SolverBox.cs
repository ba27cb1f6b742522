using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tessark.Platform;

/// <summary>A collider's double inside the solver: a moving body, or an obstacle that one has come near.</summary>
internal sealed class SolverBox
{
    // The solver cannot work out the inertia of a box without volume.
    private const float Thinnest = 0.01f;

    private Vector3 seenCentre = new(float.NaN);
    private Quaternion seenRotation;
    private bool wasDisturbed;

    public SolverBox(World world, BoxCollider collider, RigidBody? owner)
    {
        Collider = collider;
        Owner = owner;
        Size = collider.Box.Size;
        Body = world.CreateRigidBody();
        Body.Tag = this;
        Body.AddShape(new BoxShape(Vector3.Max(Size, new Vector3(Thinnest))));
        Body.MotionType = owner is null ? MotionType.Static : MotionType.Dynamic;

        // The solver takes the larger of two bodies' values, so an obstacle leaves both to what hits it.
        Body.Friction = owner?.Friction ?? 0;
        Body.Restitution = owner?.Bounce ?? 0;
        Body.AffectedByGravity = false;
        if (owner is not null)
            Body.SetMassInertia(owner.Mass);
    }

    public BoxCollider Collider { get; }

    /// <summary>None for an obstacle.</summary>
    public RigidBody? Owner { get; }

    public SolverBody Body { get; }

    public Vector3 Size { get; }

    /// <summary>Whether it has a part in the coming step. One that has none is dropped.</summary>
    public bool IsNeeded { get; set; }

    public bool IsAwake => Body.IsActive || wasDisturbed;

    public bool Minds(BoxCollider other) => Owner?.CollidesWith.Contains(other.Object.Layer) ?? true;

    /// <summary>Tells the solver of whatever code has changed since the last step, which wakes the body.</summary>
    public void Push()
    {
        var (centre, rotation) = (Collider.Box.Centre, Collider.Transform.Rotation);
        if (centre != seenCentre || rotation != seenRotation)
        {
            Body.Position = seenCentre = centre;
            Body.Orientation = seenRotation = rotation;
            wasDisturbed = true;
        }

        if (Owner is null)
            return;

        if (Owner.Velocity != (Vector3)Body.Velocity || Owner.AngularVelocity != (Vector3)Body.AngularVelocity)
        {
            Body.Velocity = Owner.Velocity;
            Body.AngularVelocity = Owner.AngularVelocity;
            wasDisturbed = true;
        }

        if (Owner.UsesGravity)
            Body.Force = Physics.Gravity * (Owner.GravityScale * Body.Mass);
    }

    /// <summary>Moves the object to where the solver has put it.</summary>
    public void Pull()
    {
        if (Owner is null)
            return;

        wasDisturbed = false;
        Owner.Velocity = Body.Velocity;
        Owner.AngularVelocity = Body.AngularVelocity;
        if (!Body.IsActive)
            return;

        var transform = Collider.Transform;
        transform.Rotation = Body.Orientation;
        transform.Position += (Vector3)Body.Position - Collider.Box.Centre;
        (seenCentre, seenRotation) = (Collider.Box.Centre, transform.Rotation);
    }
}
