namespace Tessark.Timeline;

/// <summary>Switches an animator on or off as its clip begins.</summary>
public class AnimatorEnablePlayable : ClipBehaviour
{
    public Animator? animatorBehaviour;
    public bool toEnable;

    public override void OnPlay() => animatorBehaviour.OrNone()?.Enabled = toEnable;
}
