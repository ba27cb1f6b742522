namespace Tessark.Platform;

/// <summary>Lets its object fall, tumble and bounce, in the shape of the box collider beside it.</summary>
/// <remarks>The transform may be set at any time; the body carries on from there.</remarks>
public sealed class RigidBody : Component
{
    private const float FastestThrownSpin = 14;

    [Stored]
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the body keeps when it hits something head on.</summary>
    [Stored]
    public float Bounce { get; set; }

    [Stored]
    public float Friction { get; set; } = 0.6f;

    [Stored]
    public bool UsesGravity { get; set; } = true;

    [Stored]
    public float GravityScale { get; set; } = 1;

    /// <summary>A kinematic body is moved by code alone, and is an obstacle like any other collider.</summary>
    [Stored]
    public bool IsKinematic { get; set; }

    [Stored]
    public LayerMask CollidesWith { get; set; } = LayerMask.All;

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of the spin, scaled by its rate in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Throws the body away from a blast, pushing on its nearest point so that it also spins.</summary>
    /// <param name="force">The impulse at the blast's centre, which falls evenly to nothing at the radius.</param>
    /// <param name="lift">How far below its centre the blast seems to be. It changes only the direction.</param>
    public void AddExplosionImpulse(float force, Vector3 centre, float radius, float lift = 0)
    {
        var box = Require<BoxCollider>().Box;
        var distance = Vector3.Distance(centre, box.Centre);
        if (IsKinematic || distance >= radius)
            return;

        var source = centre - lift * Vector3.UnitY;
        var gained = (box.Centre - source).Normalised() * (force * (1 - distance / radius) / Mass);
        Velocity += gained;

        // The inertia of a cube with the same diagonal is close enough, and keeps thin limbs from whirling.
        if (!box.IsFlat)
        {
            var spin = Vector3.Cross(box.NearestPoint(source) - box.Centre, gained) / (box.Size.LengthSquared() / 18);
            AngularVelocity += spin.LimitedTo(FastestThrownSpin);
        }
    }

    protected override void OnEnabled() => Engine.Current.Service<Simulation>().Add(this);

    protected override void OnDisabled() => Engine.Current.Service<Simulation>().Remove(this);
}
