/*
 * Puts together the particle emitters for two kinds of explosion. Build makes the large one: its
 * fireball, flash and ring are sized from the radius, while shrapnel, smoke and slime are the same
 * for any blast. BuildBurst makes the small one from a fixed flare and the same slime. Nothing
 * here decides who is hurt, so the ring tells the truth only if the caller passes the radius that
 * the rules use.
 */
namespace LastLane.Content;

/// <summary>The two ways a zombie explodes. Both play whenever their object is activated.</summary>
public static class Blast
{
    private const float Drag = 7;

    /// <summary>One unit in radius, so that its scale is the reach of the blast.</summary>
    private static readonly Mesh Shockwave = Meshes.Draw(
        "Shockwave",
        pen =>
        {
            // Sizes are measured across, so the outer edge at 2 gives the radius of one on which
            // Build's scaling relies. The two hoops meet at 1.84 and leave no gap.
            pen.Lying.Hoop(1, 1.84f, Palette.Ember.Sheer(0).Tinted, Palette.Flame.Sheer(0.7f).Tinted);
            pen.Lying.Hoop(1.84f, 2, Palette.Spark.Tinted, Palette.Spark.Tinted);
        }
    );

    private static readonly ParticleEffect Flare = Fireball(lumps: 6, reach: 0.8f, size: 1.1f, life: 0.4f);

    /// <summary>
    /// Capacity equals the burst, so raise both together or the extra pieces have no room.
    /// </summary>
    private static readonly ParticleEffect Shrapnel = new()
    {
        Material = Surfaces.Solid,
        Mesh = Motes.Glob,
        Bursts = [new(0, 22)],
        Capacity = 22,
        Shape = EmitterShape.Hemisphere(1),
        Life = (0.5f, 0.9f),
        Speed = (16, 28),
        Drag = 3.5f,
        Size = (0.18f, 0.36f),
        Gravity = 14,
        SizeOverLife = [1, 1, 0.8f, 0],
        ColourOverLife = Flames.Cooling,
    };

    /// <summary>
    /// Waits until just after the fireball's last burst at 0.13 seconds, so the smoke follows the
    /// flames. The negative gravity makes it rise.
    /// </summary>
    private static readonly ParticleEffect Smoke = new()
    {
        Material = Surfaces.Solid,
        Mesh = Motes.Puff,
        Bursts = [new(0.14f, 7)],
        Capacity = 7,
        Shape = EmitterShape.Hemisphere(1.2f),
        Life = (0.6f, 0.9f),
        Speed = (1, 3),
        Drag = 2,
        Size = (1, 1.6f),
        Spin = (-90, 90),
        Gravity = -8,
        Colours = [Colour.Hex(0x5A4A70), Colour.Hex(0x75607F)],
        SizeOverLife = [0.3f, 1, 0.9f, 0.6f, 0],
    };

    /// <summary>A ball of fire, and a ring that shows exactly how far it kills.</summary>
    public static void Build(SceneObject root, float radius)
    {
        root.Emitter(
            "Fireball",
            Fireball(lumps: 36, reach: radius * 1.05f, size: radius * 0.7f, life: 0.65f),
            Vector3.UnitY * 1.3f
        );
        // The size is a width, so the flash reaches 1.8 times the radius to each side.
        root.Emitter("Flash", Flash(radius * 3.6f), Vector3.UnitY);
        root.Emitter("Shrapnel", Shrapnel, Vector3.UnitY);
        root.Emitter("Smoke", Smoke, Vector3.UnitY);
        root.Emitter("Slime", Slime.Shower, Vector3.UnitY);
        root.Part("Shockwave", Shockwave, Vector3.UnitY * 0.2f, Surfaces.Light)
            .Object.Add<ClipPlayer>(player =>
            {
                player.PlayOnActivation = true;
                // The ring reaches the full radius at 0.18 seconds and holds it while the tint
                // fades out by 0.55. The step then drops the scale to zero, so nothing is left
                // lying on the road.
                player.Clip = new AnimationClip("Shockwave")
                    .Scale(
                        "",
                        (0, 0.3f, Ease.Out),
                        (0.18f, radius, Ease.Linear),
                        (0.55f, radius, Ease.Step),
                        (0.56f, 0f)
                    )
                    .Colour<MeshRenderer>(
                        "",
                        ring => ring.Tint,
                        (0.25f, Colour.White),
                        (0.55f, Colour.White.WithAlpha(0))
                    );
            });
    }

    /// <summary>A pop of flame and slime that harms nobody else.</summary>
    public static void BuildBurst(SceneObject root)
    {
        root.Emitter("Flare", Flare, Vector3.UnitY * 1.2f);
        root.Emitter("Slime", Slime.Shower, Vector3.UnitY * 1.2f);
    }

    private static ParticleEffect Flash(float across) =>
        new()
        {
            Material = Surfaces.Glow,
            Mesh = Motes.Haze,
            Bursts = [new(0, 1)],
            Capacity = 1,
            Life = (0.35f, 0.35f),
            Size = (across, across),
            ColourOverLife = [Palette.Flame.Sheer(0.7f), Palette.Ember.Sheer(0.45f), Palette.Ember.Sheer(0)],
        };

    /// <summary>
    /// Drag stops a lump after roughly its speed divided by the drag, so multiplying the reach by
    /// Drag makes it coast about that far. A reach of 4.2 gives speeds from 19.1 to 29.4. The
    /// bursts use whole-number division, and 36 lumps split into 18, 9 and 9.
    /// </summary>
    private static ParticleEffect Fireball(int lumps, float reach, float size, float life) =>
        new()
        {
            Material = Surfaces.Solid,
            Mesh = Motes.Billow,
            // Later lumps are hotter, so the ball shows all its colours at once.
            Bursts = [new(0, lumps / 2), new(0.07f, lumps / 4), new(0.13f, lumps / 4)],
            Capacity = lumps,
            Shape = EmitterShape.Hemisphere(0.2f),
            Life = (life * 0.4f, life),
            Speed = (reach * Drag * 0.65f, reach * Drag),
            Drag = Drag,
            Size = (size * 0.6f, size),
            Gravity = -9,
            SizeOverLife = [0.6f, 1.1f, 1, 0.85f, 0.55f, 0],
            ColourOverLife = Flames.Cooling,
        };
}
