namespace Tessark.Timeline;

/// <summary>A timeline clip that switches an animator on or off.</summary>
public class AnimatorEnablePlayableAsset : ClipAsset
{
    [Stored]
    public SceneReference<Animator> animatorBehaviour;

    [Stored]
    public bool toEnable;

    public override ClipBehaviour CreateBehaviour(TimelineDirector director) =>
        new AnimatorEnablePlayable { animatorBehaviour = director.Resolve(animatorBehaviour), toEnable = toEnable };
}
