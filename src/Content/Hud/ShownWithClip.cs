using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>Shows a group only while a clip display is shown, which is while the gun can be fired.</summary>
internal sealed class ShownWithClip : Component
{
    [Stored]
    public CanvasGroup group = Wired<CanvasGroup>();

    [Stored]
    public GunClipUiController clips = Wired<GunClipUiController>();

    protected override void OnLateFrame() =>
        group.Alpha = clips.gunClipUis.Exists(static clip => clip.canvasGroup.Alpha > 0) ? 1 : 0;
}
