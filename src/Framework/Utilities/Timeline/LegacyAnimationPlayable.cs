namespace Tessark.Timeline;

/// <summary>Starts a named animation of a clip player as its clip begins.</summary>
public class LegacyAnimationPlayable : ClipBehaviour
{
    public LegacyAnimationPack? animation;

    public override void OnPlay() => animation?.legacyAnimation.OrNone()?.Play(animation.animationName);

    public record LegacyAnimationPack(ClipPlayer legacyAnimation, string animationName);
}
