namespace LastLane.Content;

/// <summary>What zombies are full of.</summary>
public static class Slime
{
    /// <summary>Where an arm came off.</summary>
    public static ParticleEffect Puff { get; } = Splash(drops: 12, speed: 5, size: 0.34f, dribble: 16);

    /// <summary>Where a head came off.</summary>
    public static ParticleEffect Fountain { get; } = Splash(drops: 18, speed: 6, size: 0.42f, dribble: 36);

    /// <summary>Where a whole zombie was.</summary>
    public static ParticleEffect Shower { get; } = Splash(drops: 12, speed: 9, size: 0.55f);

    /// <summary>What is left on the road.</summary>
    public static Mesh Splat { get; } =
        Meshes.Draw(
            "Splat",
            pen =>
            {
                var slime = (Palette.Slime * 0.8f).Vivid;
                var ground = pen.Up(4 * Shadows.Height).Lying;
                ground.Disc(1.6f, slime, 8);
                for (var i = 0; i < 6; i++)
                    ground.Roll(i * 63).Up(0.7f + i % 3 * 0.26f).Disc(0.75f - i % 3 * 0.24f, slime);
            }
        );

    /// <param name="dribble">Drops a second that follow the first splash, and so trail behind a part in flight.</param>
    private static ParticleEffect Splash(int drops, float speed, float size, float dribble = 0) =>
        new()
        {
            Material = Surfaces.Solid,
            Mesh = Motes.Glob,
            Bursts = [new(0, drops)],
            Duration = 0.5f,
            Rate = dribble,
            Capacity = 2 * drops,
            Shape = EmitterShape.Hemisphere(0.25f),
            Life = (0.45f, 0.8f),
            Speed = (speed * 0.4f, speed),
            Size = (size * 0.45f, size),
            Gravity = 16,
            Colours = [Palette.Slime, Palette.Slime, Colour.Hex(0xDBFF7A), Colour.Hex(0x6FD62E)],
            SizeOverLife = [1.3f, 1, 0.9f, 0.7f, 0],
        };
}
