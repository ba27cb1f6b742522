namespace MetaGame;

/// <summary>A dialogue that comes and goes by two clips of the player beside it.</summary>
public abstract class AnimatedDialogue : Component
{
    public const string ShowPanel = "anim_ui_dialogue_show";
    public const string HidePanel = "anim_ui_dialogue_hide";

    protected ClipPlayer anim => Require<ClipPlayer>();
}
