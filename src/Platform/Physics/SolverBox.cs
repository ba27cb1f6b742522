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

    private (Vector3 Centre, Quaternion Rotation) shown;
    private (Vector3 Centre, Quaternion Rotation) beforeStep;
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
        Body.Damping = Body.Damping with { linear = 0 };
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

    private bool WasMovedByCode => Collider.Box.Centre != shown.Centre || Collider.Transform.Rotation != shown.Rotation;

    /// <summary>Tells the solver of whatever code has changed since the last step, which wakes the body.</summary>
    public void Push()
    {
        if (WasMovedByCode)
        {
            shown = (Collider.Box.Centre, Collider.Transform.Rotation);
            (Body.Position, Body.Orientation) = shown;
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
        beforeStep = (Body.Position, Body.Orientation);
    }

    /// <summary>Takes over the speeds that the solver has worked out.</summary>
    public void Pull()
    {
        wasDisturbed = false;
        Owner?.Velocity = Body.Velocity;
        Owner?.AngularVelocity = Body.AngularVelocity;
    }

    /// <summary>Puts the object part of the way through the last step, so that it moves evenly at any frame rate.</summary>
    public void Show(float share)
    {
        if (Owner is not { IsKinematic: false } || !Body.IsActive || WasMovedByCode)
            return;

        var transform = Collider.Transform;
        transform.Rotation = beforeStep.Rotation.LerpTo(Body.Orientation, share);
        transform.Position += beforeStep.Centre.LerpTo(Body.Position, share) - Collider.Box.Centre;
        shown = (Collider.Box.Centre, transform.Rotation);
    }
}
