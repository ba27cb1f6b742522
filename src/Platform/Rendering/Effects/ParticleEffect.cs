namespace Tessark.Platform;

/// <summary>What an emitter emits. Each particle draws its own value from every range.</summary>
/// <remarks>Lengths are in the emitter's units, so scaling the emitter scales the whole effect.</remarks>
public sealed class ParticleEffect : Asset
{
    /// <summary>None for soft round dots, or for plain lit meshes.</summary>
    public Material? Material { get; init; }

    /// <summary>None for squares that face the camera, which is all that a canvas can show.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Seconds of emission; the last particles live on after it.</summary>
    public float Duration
    {
        get;
        init =>
            field =
                value > 0
                    ? value
                    : throw new ArgumentOutOfRangeException(nameof(Duration), "An effect must last for some time.");
    } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public ParticleBurst[] Bursts { get; init; } = [];

    /// <summary>No more are born while this many live.</summary>
    public int Capacity { get; init; } = 256;

    public EmitterShape Shape { get; init; } = EmitterShape.Sphere(0);

    /// <summary>Whether particles stay behind when the emitter moves.</summary>
    public bool InWorldSpace { get; init; } = true;

    public (float Least, float Most) Life { get; init; } = (1, 1);

    public (float Least, float Most) Speed { get; init; }

    /// <summary>The side of a square, or the scale of a mesh.</summary>
    public (float Least, float Most) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second. Particles that can spin are also born at any angle.</summary>
    public (float Least, float Most) Spin { get; init; }

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: at 1, about two thirds of it every second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle is born with one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Multiplies the colour, spread evenly from birth to death.</summary>
    public Colour[] ColourOverLife { get; init; } = [Colour.White];

    /// <summary>Multiplies the size, spread evenly from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];
}
