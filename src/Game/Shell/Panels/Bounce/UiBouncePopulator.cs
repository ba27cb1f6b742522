/*
 * Drives a clip player from the animation value of a bounce node. Setup loads a clip for each
 * enumeration value, and Refresh compares the wanted value with the current one, switches clips
 * when they differ and tells the node when playback has ended. The enable and disable hooks carry
 * a running clip over a time when the object is disabled.
 */
using Tessark.Ui;
using static Template.UiDataStorageNodeBounce;

namespace Template;

/// <summary>Plays the bounce clip that its node names on its own object, also while the game is paused.</summary>
public class UiBouncePopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeBounce bounceData = Wired<UiDataStorageNodeBounce>();

    private readonly Dictionary<Animation, AnimationClip?> animationMap = [];
    private ClipPlayer animationBehaviour = Later<ClipPlayer>();
    private Animation? currentAnimation;
    private bool startedPlaying;
    private bool wasPlaying;

    public override UiDataStorageNode Node => bounceData;

    public static string ClipName(Animation animation) => $"animation_bounce_{animation.ToString().ToLowerInvariant()}";

    /// <summary>Where a clip is found among the resources.</summary>
    public static string ClipPath(Animation animation) => $"Animation/{ClipName(animation)}";

    public override void Register(UiDataStorageNode node) => bounceData = (UiDataStorageNodeBounce)node;

    protected override bool Setup()
    {
        if (!bounceData.IsAlive())
            return false;

        animationBehaviour = Object.Add<ClipPlayer>(player => player.UsesUnscaledTime = true);
        foreach (var animation in Enum.GetValues<Animation>())
        {
            var clip = Resources.Load<AnimationClip>(ClipPath(animation));
            if (clip is not null)
                animationBehaviour.AddClip(clip, ClipName(animation));
            // A missing clip is stored as null, so that the lookup in Refresh finds an entry for
            // each value and StartAnimation merely stops what was playing.
            animationMap[animation] = clip;
        }
        return true;
    }

    protected override void Refresh()
    {
        if (bounceData is not { animation.Assigned: true })
        {
            // Forgetting the value lets the same animation start again once it is reassigned;
            // while it stays assigned, it is played only once.
            currentAnimation = null;
            StopAnimation();
        }
        else if (bounceData.animation.Value is var wanted && wanted != currentAnimation)
        {
            currentAnimation = wanted;
            StartAnimation(animationMap[wanted]);
        }

        // A clip replaced by another does not raise the event itself, as the flag is set again for
        // its successor. One that is stopped with no successor raises it here, in the same
        // refresh.
        if (startedPlaying && !animationBehaviour.IsPlaying)
        {
            startedPlaying = false;
            bounceData?.OnFinished();
        }
    }

    protected override void OnEnabled()
    {
        if (wasPlaying)
            animationBehaviour.Play();
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        // Noted before the base call, so that OnEnabled knows whether there is a clip to resume.
        wasPlaying = animationBehaviour is { IsPlaying: true };
        base.OnDisabled();
    }

    private void StartAnimation(AnimationClip? clip)
    {
        // Clips move different things, so the one that is cut short first puts back what it has moved.
        StopAnimation();
        if (clip is null)
            return;

        animationBehaviour.Clip = clip;
        animationBehaviour.Play();
        startedPlaying = true;
    }

    private void StopAnimation()
    {
        if (!animationBehaviour.IsPlaying)
            return;

        // Rewinding comes before sampling, so that the pose written to the object is the clip's
        // first one.
        animationBehaviour.Rewind();
        animationBehaviour.Sample();
        animationBehaviour.Stop();
    }
}
