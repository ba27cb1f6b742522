/*
 * Keeps one icon per round in step with the gun. A shot plays the icon at its index, and a full
 * reload rewinds the icons to the start of their clips, so that the rounds show again. A reload
 * that is not full only removes the overlay and leaves spent icons as they are.
 */
using Tessark.Platform.Ui;

/// <summary>One gun type's clip: an icon for each round, which its shot animates away.</summary>
public sealed class GunClipUi : Component
{
    [Stored]
    public Gun.GunType gunType;

    [Stored]
    public CanvasGroup canvasGroup = Wired<CanvasGroup>();

    [Stored]
    public List<ClipPlayer> bulletAnimations = [];

    [Stored]
    public GunClipUiReload gunClipUiReload = Wired<GunClipUiReload>();

    public Gun.GunType GunType => gunType;

    public void Display(bool display) => canvasGroup.ShowAtOnce(display);

    public void PlayBulletAnimation(int index) => bulletAnimations[index].Play();

    public void SetReloadedFraction(float fraction) => gunClipUiReload.SetReloadedFraction(fraction);

    public void ReloadComplete(bool full)
    {
        gunClipUiReload.ReloadComplete();
        if (!full)
            return;

        foreach (var icon in bulletAnimations)
        {
            // An icon without a clip has nothing to rewind.
            if (icon.Clip is { } clip)
                AnimationHelper.SampleAnimation(icon, icon[clip.Name], 0, stopAfterSample: true);
        }
    }

    protected override void OnCreated() => Display(false);
}
