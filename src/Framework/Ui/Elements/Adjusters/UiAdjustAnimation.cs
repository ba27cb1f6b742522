namespace Tessark.Ui.UiAdjust;

/// <summary>Swaps the clip that an animate populator samples, keeping its place in it.</summary>
public class UiAdjustAnimation : UiAdjustGeneric<AnimationClip>
{
    [Stored]
    public List<AdjustInfoAnimationClip> adjustInfos = [];

    private ClipPlayer animationComponent = Later<ClipPlayer>();
    private UiAnimatePopulator uiAnimatePopulator = Later<UiAnimatePopulator>();

    protected override IEnumerable<AdjustInfo> AdjustInfos => adjustInfos;

    protected override AnimationClip? CurrentUiValue => animationComponent.Clip;

    protected override void CacheUiComponent() =>
        (animationComponent, uiAnimatePopulator) = (Require<ClipPlayer>(), Require<UiAnimatePopulator>());

    protected override void SetUiValue(AnimationClip? value) => ApplyAdjustDelta(value);

    protected override void ApplyAdjustDelta(AnimationClip? delta)
    {
        animationComponent.Clip = delta;
        if (delta is null)
            return;

        // The populator's clock moves the clip; the player must not run on ahead of it.
        var state = animationComponent.AddClip(delta, delta.Name);
        (state.NormalisedTime, state.Speed) = (uiAnimatePopulator.NormalizedPlaybackTime, 0);
        animationComponent.Play();
        animationComponent.Sample();
    }

    public class AdjustInfoAnimationClip : AdjustInfo;
}
