using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>Plays a clip from its start whenever a display that is shown and hidden by its group appears.</summary>
internal sealed class PlaysWhenShown : Component
{
    [Stored]
    public CanvasGroup group = Wired<CanvasGroup>();

    [Stored]
    public ClipPlayer player = Wired<ClipPlayer>();

    private bool wasShown;

    public static void AddTo(CanvasGroup group, AnimationClip clip) =>
        group.Object.Add<PlaysWhenShown>(entrance =>
            (entrance.group, entrance.player) = (
                group,
                group.Object.Add<ClipPlayer>(player => (player.Clip, player.UsesUnscaledTime) = (clip, true))
            )
        );

    protected override void OnLateFrame()
    {
        if (group.Interactable && !wasShown)
        {
            player.Stop();
            player.Play();
            player.Sample();
        }
        wasShown = group.Interactable;
    }
}
