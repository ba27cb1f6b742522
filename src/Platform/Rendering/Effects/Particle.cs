namespace Tessark.Platform;

/// <summary>One live particle, in the world or in its emitter's space as its effect says.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public Colour Colour;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;

    public void Advance(float seconds, Vector3 gravity, float drag)
    {
        Velocity = (Velocity + gravity * seconds) / (1 + drag * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        Age += seconds;
    }

    public readonly float SizeIn(ParticleEffect effect) => Size * Ramp.At(effect.SizeOverLife, Age / Life);

    public readonly Colour ColourIn(ParticleEffect effect) => Colour * Ramp.At(effect.ColourOverLife, Age / Life);
}
