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

    /// <summary>From the middle of its square to the middles of two sides, as seen from the front.</summary>
    public readonly (Vector2 Across, Vector2 Up) HalfSidesIn(ParticleEffect effect)
    {
        var (sine, cosine) = MathF.SinCos(Angle);
        var across = new Vector2(cosine, sine) * (SizeIn(effect) / 2);
        return (across, new Vector2(-across.Y, across.X));
    }

    public readonly Colour ColourIn(ParticleEffect effect) => Colour * Ramp.At(effect.ColourOverLife, Age / Life);
}
