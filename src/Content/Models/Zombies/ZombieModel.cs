namespace LastLane.Content;

/// <summary>The shapes, joints and manner of one kind of zombie. Both arms share a mesh, as do both legs.</summary>
public sealed class ZombieModel
{
    /// <summary>Drawn about the hips.</summary>
    public required Mesh Body { get; init; }

    public required Complexion[] Complexions { get; init; }

    /// <summary>Drawn from the hip, hanging down.</summary>
    public required Mesh Leg { get; init; }

    /// <summary>The right hip, measured from the ground.</summary>
    public required Vector2 Hip { get; init; }

    /// <summary>The right shoulder, measured from between the hips.</summary>
    public required Vector3 Shoulder { get; init; }

    public required Vector3 Neck { get; init; }

    public required float ShadowSize { get; init; }

    public required Colour[] Shirts { get; init; }

    public required AnimatorGraph Moves { get; init; }

    /// <summary>Whether it goes up in a blast rather than merely bursting.</summary>
    public bool IsExplosive { get; init; }
}
