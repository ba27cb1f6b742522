/*
 * Extension methods that add a component to a scene object, set it up and return it, so that a
 * prototype can wire it in the same expression. AddBox puts its collider on a new child instead,
 * and MaskOf turns game layers into a raycast mask.
 */
using Game.Timer;
using Tessark;

namespace LastLane.Content;

/// <summary>The unseen pieces that the shooter's objects are put together from.</summary>
internal static class GameplayParts
{
    /// <summary>The share of full volume that a fading sound gains or loses each second.</summary>
    private const float SoundFadePerSecond = 2;

    public static AudioSourceController AddSound(this SceneObject owner, SoundCue cue) =>
        owner.Add<AudioSourceController>(sound =>
        {
            // The source goes on the same object as its controller. A second call adds another
            // pair, which lets one object carry several sounds.
            sound.audioSource = cue.AddSourceTo(owner);
            sound.clipPool = [.. cue.Clips];
            sound.pitchVariation = cue.PitchVariation;
            sound.fadeSpeed = SoundFadePerSecond;
        });

    public static HapticController AddVibration(
        this SceneObject owner,
        bool loop,
        params (float Delay, HapticFeedback.ImpactStyle Impact)[] pattern
    ) =>
        owner.Add<HapticController>(vibration =>
        {
            vibration.loop = loop;
            // A delay counts from the beat before and not from the start: delays of 0, 0.1 and 0.2
            // fall at 0, 0.1 and 0.3.
            vibration.keyframes =
            [
                .. pattern.Select(beat => new HapticController.HapticKeyframe
                {
                    delayFromPreviousKeyframe = beat.Delay,
                    impact = beat.Impact,
                }),
            ];
        });

    public static SetTimer AddTimer(this SceneObject owner, float seconds) =>
        owner.Add<SetTimer>(timer => timer.duration = seconds);

    public static HealthComponent AddHealth(this SceneObject owner, int points) =>
        owner.Add<HealthComponent>(health => health.maxHealth = points);

    /// <summary>A child that is a unit box collider, scaled to its size.</summary>
    public static BoxCollider AddBox(this SceneObject parent, FieldBox box, GameEnums.Layer? layer = null)
    {
        var child = parent.AddChild(box.Name, box.Centre);
        // The collider keeps its unit size and the scale does the sizing, so anything put under
        // this child would be stretched with it.
        child.Transform.LocalScale = box.Size;
        // Without a layer the child gets the default one and does not take over its parent's.
        child.Layer = layer?.ToLayer() ?? Layer.Default;
        return child.Add<BoxCollider>();
    }

    /// <summary>
    /// The game's layers are converted one by one to the engine's before the mask is made, so
    /// callers name them only by the game's enum.
    /// </summary>
    public static LayerMask MaskOf(params GameEnums.Layer[] layers) =>
        LayerMask.Of(Array.ConvertAll(layers, LayerHelper.ToLayer));
}
