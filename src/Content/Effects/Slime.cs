namespace LastLane.Content;

/// <summary>What zombies are full of.</summary>
public static class Slime
{
    /// <summary>Where an arm came off.</summary>
    public static ParticleEffect Puff { get; } = Splash(drops: 12, speed: 5, size: 0.34f);

    /// <summary>Where a head came off.</summary>
    public static ParticleEffect Fountain { get; } = Splash(drops: 24, speed: 7.5f, size: 0.44f);

    /// <summary>Where a whole zombie was.</summary>
    public static ParticleEffect Shower { get; } = Splash(drops: 12, speed: 9, size: 0.55f);

    private static ParticleEffect Splash(int drops, float speed, float size) =>
        new()
        {
            Material = Surfaces.Solid,
            Mesh = Motes.Glob,
            Bursts = [new(0, drops)],
            Capacity = drops,
            Shape = EmitterShape.Hemisphere(0.25f),
            Life = (0.45f, 0.8f),
            Speed = (speed * 0.4f, speed),
            Size = (size * 0.45f, size),
            Gravity = 16,
            Colours = [Palette.Slime, Palette.Slime, Colour.Hex(0xDBFF7A), Colour.Hex(0x6FD62E)],
            SizeOverLife = [1.3f, 1, 0.9f, 0.7f, 0],
        };
}
