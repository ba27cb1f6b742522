/*
 * Each sample stops the player, moves the clip to the clock's normalised time and applies that
 * pose by hand. After a pose has been sampled in the Start or End state, further ones are skipped
 * until the state changes or the object is enabled again.
 */
namespace Tessark.Ui;

/// <summary>Poses objects from a clip player's default clip. A resting pose is sampled only once.</summary>
public class UiAnimatePopulatorSingleClip : UiAnimatePopulator
{
    [Stored]
    public ClipPlayer cachedAnimation = Wired<ClipPlayer>();

    private bool skipAnimationUpdate;

    /// <summary>Whether set-up has been tried, whatever came of it.</summary>
    public bool hasCalledSetup { get; private set; }

    public UiDataStorageNodeAnimate AnimationDataStorageNode => animationData;

    public string ClipName => cachedAnimation.Clip?.Name ?? "";

    public override float TotalAnimationTime => cachedAnimation.Clip?.Length ?? 0;

    public void AddClip(AnimationClip clip, string name) => cachedAnimation.AddClip(clip, name);

    public void SetClip(AnimationClip clip)
    {
        cachedAnimation.Clip = clip;
        Sample();
    }

    protected override bool Setup()
    {
        hasCalledSetup = true;
        return Present(cachedAnimation) && base.Setup();
    }

    protected override void RefreshAnimate()
    {
        // Stopped even when the pose is skipped, so that the player does not run the clip by
        // itself.
        cachedAnimation.Stop();
        if (skipAnimationUpdate || cachedAnimation.Clip is not { } clip)
            return;

        var state = cachedAnimation.AddClip(clip, clip.Name);
        state.NormalisedTime = NormalizedPlaybackTime;
        state.Sample();
        // Decided after sampling, so that the resting pose itself is still applied once.
        skipAnimationUpdate =
            animationData.AnimateState is UiDataStorageNodeAnimate.State.Start or UiDataStorageNodeAnimate.State.End;
    }

    protected override void StateHasChangedListener(bool inconsequential)
    {
        base.StateHasChangedListener(inconsequential);
        skipAnimationUpdate = false;
    }

    protected override void OnEnabled()
    {
        // Cleared before the base call, whose sample would otherwise be skipped.
        skipAnimationUpdate = false;
        base.OnEnabled();
        if (WasSetup)
            UpdateWorldObjectActiveStateFromData();
    }
}
