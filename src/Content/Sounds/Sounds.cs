/*
 * Binds each recipe to a name, a number of variants and its settings for playback. Creating a cue
 * makes no audio: SoundCue runs the recipe for every variant when Clips is first read, by which
 * time the initialiser has set Loops. Finished clips all have the same peak level, so Volume is
 * what balances one sound against another.
 */
namespace LastLane.Content;

/// <summary>Every sound of the game, and the balance between them.</summary>
public static class Sounds
{
    /// <summary>
    /// Reflection finds the cues, so a new public property of type SoundCue is included without a
    /// list to update, while a private or internal one is missed. The search runs again on each
    /// enumeration but yields the same cue objects.
    /// </summary>
    public static IEnumerable<SoundCue> All =>
        typeof(Sounds)
            .GetProperties()
            .Where(each => each.PropertyType == typeof(SoundCue))
            .Select(each => each.GetValue(null))
            .OfType<SoundCue>();

    /// <summary>
    /// The recipe is called with 0, 1 and 2, one call for each clip.
    /// </summary>
    public static SoundCue PistolShot { get; } =
        new(nameof(PistolShot), GunSounds.Pistol, variants: 3) { Volume = 0.6f, PitchVariation = 0.07f };

    public static SoundCue RifleShot { get; } =
        new(nameof(RifleShot), GunSounds.Rifle, variants: 3) { Volume = 0.65f, PitchVariation = 0.06f };

    public static SoundCue SmgShot { get; } =
        new(nameof(SmgShot), GunSounds.Smg, variants: 3) { Volume = 0.5f, PitchVariation = 0.08f };

    public static SoundCue ShotgunShot { get; } =
        new(nameof(ShotgunShot), GunSounds.Shotgun, variants: 2) { Volume = 0.7f, PitchVariation = 0.05f };

    public static SoundCue DryClick { get; } =
        new(nameof(DryClick), _ => GunSounds.DryClick()) { Volume = 0.35f, PitchVariation = 0.05f };

    public static SoundCue Reloaded { get; } =
        new(nameof(Reloaded), _ => GunSounds.Reloaded()) { Volume = 0.55f, PitchVariation = 0.03f };

    public static SoundCue BulletHit { get; } =
        new(nameof(BulletHit), GunSounds.Smack, variants: 3) { Volume = 0.3f, PitchVariation = 0.12f };

    public static SoundCue Ricochet { get; } =
        new(nameof(Ricochet), GunSounds.Ricochet, variants: 3) { Volume = 0.2f, PitchVariation = 0.1f };

    /// <summary>
    /// As a loop it goes through ToLoop, which fades the last 0.2 s over the start, so the clip is
    /// that much shorter than its recipe.
    /// </summary>
    public static SoundCue Flame { get; } = new(nameof(Flame), _ => GunSounds.Flame()) { Volume = 0.55f, Loops = true };

    public static SoundCue ZombieHit { get; } =
        new(nameof(ZombieHit), ZombieSounds.WetThud, variants: 4) { Volume = 0.5f, PitchVariation = 0.12f };

    /// <summary>
    /// Four variants give two with each of the vowel orders in Death, which alternate between even
    /// and odd numbers.
    /// </summary>
    public static SoundCue ZombieDeath { get; } =
        new(nameof(ZombieDeath), ZombieSounds.Death, variants: 4) { Volume = 0.45f, PitchVariation = 0.12f };

    public static SoundCue Headshot { get; } =
        new(nameof(Headshot), ZombieSounds.Pop, variants: 3) { Volume = 0.65f, PitchVariation = 0.1f };

    /// <summary>A Fatty's blast.</summary>
    public static SoundCue Explosion { get; } =
        new(nameof(Explosion), ZombieSounds.Boom, variants: 2) { Volume = 0.85f, PitchVariation = 0.08f };

    /// <summary>Any other zombie blown apart. It is quiet because a chain sets off dozens.</summary>
    public static SoundCue Burst { get; } =
        new(nameof(Burst), ZombieSounds.Burst, variants: 4) { Volume = 0.33f, PitchVariation = 0.18f };

    /// <summary>Layers to be played together, more of them for a larger horde.</summary>
    public static SoundCue Groans { get; } =
        new(nameof(Groans), ZombieSounds.Groans, ZombieSounds.Throats) { Volume = 0.14f, Loops = true };

    public static SoundCue Fanfare { get; } = new(nameof(Fanfare), _ => Jingles.Fanfare()) { Volume = 0.85f };

    public static SoundCue PlayerDeath { get; } = new(nameof(PlayerDeath), _ => Jingles.Sting()) { Volume = 0.7f };
}
