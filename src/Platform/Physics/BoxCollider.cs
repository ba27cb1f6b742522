namespace Tessark.Platform;

/// <summary>A box that turns and scales with its object, for rays to hit and rigid bodies to bounce off.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>In the object's own space.</summary>
    [Stored]
    public Vector3 Centre { get; set; }

    [Stored]
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The upright box round this one, in the world.</summary>
    public Bounds Bounds => Box.Bounds;

    internal OrientedBox Box => new(Centre, Size, Transform.LocalToWorld);

    protected override void OnEnabled() => Physics.Colliders.Add(this);

    protected override void OnDisabled() => Physics.Colliders.Remove(this);
}
