namespace Tessark.Timeline;

/// <summary>A timeline clip that starts a named animation of a clip player.</summary>
public class LegacyAnimationPlayableAsset : ClipAsset
{
    [Stored]
    public SceneReference<ClipPlayer> legacyAnimation;

    [Stored]
    public string animationName = "";

    public override ClipBehaviour CreateBehaviour(TimelineDirector director) =>
        new LegacyAnimationPlayable
        {
            animation =
                director.Resolve(legacyAnimation) is { } player && animationName != ""
                    ? new(player, animationName)
                    : null,
        };
}
