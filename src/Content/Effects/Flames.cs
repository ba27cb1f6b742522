/*
 * Defines four looping particle effects: a jet, the haze around it, the embers it throws, and the
 * fire on a burning target. Jet and Heat take their speed and life from the two constants, so both
 * follow Field.FlameLength. Jet and Burning read Cooling, which must stay declared above them:
 * static initialisers run in textual order, and below them it would still be null.
 */
namespace LastLane.Content;

/// <summary>The flamethrower's jet and the fire on those it has touched.</summary>
public static class Flames
{
    /// <summary>
    /// The longest life of a jet particle, in seconds. Raising it slows the flames without
    /// lengthening their reach, because JetSpeed divides by it.
    /// </summary>
    private const float JetLife = 0.62f;
    /// <summary>
    /// At this speed a particle covers Field.FlameLength in JetLife. Jet's spread runs from 0.6 ×
    /// 0.85 = 0.51 of that length to 1.05 of it.
    /// </summary>
    private const float JetSpeed = Field.FlameLength / JetLife;

    /// <summary>From white heat to soot.</summary>
    public static Colour[] Cooling { get; } =
    [Palette.Spark, Colour.Hex(0xFFD84A), Palette.Flame, Colour.Hex(0xFF7A2E), Palette.Ember, Colour.Hex(0x8A2F45)];

    // The jet turns with the gun, as the ray that does the burning does.
    public static ParticleEffect Jet { get; } =
        new()
        {
            Material = Surfaces.Solid,
            Mesh = Motes.Billow,
            Loops = true,
            Rate = 200,
            Capacity = 140,
            Shape = EmitterShape.Cone(6.5f, 0.04f),
            Life = (JetLife * 0.6f, JetLife),
            Speed = (JetSpeed * 0.85f, JetSpeed * 1.05f),
            Size = (0.8f, 1.7f),
            Gravity = -3,
            SizeOverLife = [0.2f, 0.5f, 0.8f, 1.05f, 1.15f, 0.25f],
            ColourOverLife = Cooling,
            InWorldSpace = false,
        };

    /// <summary>
    /// Full speed for 0.8 of JetLife ends the haze at 0.8 of the flame's length, where its last
    /// colour is fully clear.
    /// </summary>
    public static ParticleEffect Heat { get; } =
        new()
        {
            Material = Surfaces.Glow,
            Mesh = Motes.Haze,
            Loops = true,
            Rate = 14,
            Capacity = 10,
            Shape = EmitterShape.Cone(2),
            Life = (JetLife * 0.8f, JetLife * 0.8f),
            Speed = (JetSpeed, JetSpeed),
            SizeOverLife = [3, 5, 6.5f],
            ColourOverLife = [Palette.Flame.Sheer(0.4f), Palette.Ember.Sheer(0.35f), Palette.Ember.Sheer(0)],
            InWorldSpace = false,
        };

    /// <summary>
    /// At most 70 × 0.95 = 66.5 embers are due at once, which Capacity must cover.
    /// </summary>
    public static ParticleEffect Embers { get; } =
        new()
        {
            Material = Surfaces.Solid,
            Mesh = Motes.Glob,
            Loops = true,
            Rate = 70,
            Capacity = 70,
            Shape = EmitterShape.Cone(12, 0.05f),
            Life = (0.5f, 0.95f),
            Speed = (12, 26),
            Drag = 1.4f,
            Size = (0.12f, 0.3f),
            Gravity = -6,
            SizeOverLife = [1, 1, 0.8f, 0],
            ColourOverLife = [Palette.Flame, Palette.Flame, Palette.Ember],
        };

    /// <summary>
    /// The burst shows fire at once, where Rate alone would need 4 / 24 = 0.17 seconds to emit as
    /// many. Negative gravity does most of the lifting, as Speed is low.
    /// </summary>
    public static ParticleEffect Burning { get; } =
        new()
        {
            Material = Surfaces.Solid,
            Mesh = Motes.Tongue,
            Loops = true,
            Rate = 24,
            Bursts = [new(0, 4)],
            Capacity = 14,
            Shape = EmitterShape.Sphere(0.6f),
            Life = (0.4f, 0.58f),
            Speed = (0.2f, 0.6f),
            Size = (0.7f, 1.05f),
            Gravity = -13,
            SizeOverLife = [0.5f, 1, 0.85f, 0.55f, 0.1f],
            ColourOverLife = Cooling,
        };
}
