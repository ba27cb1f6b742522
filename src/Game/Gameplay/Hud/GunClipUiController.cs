/// <summary>Shows the clip display of the gun in use and passes the gun's news on to it.</summary>
public sealed class GunClipUiController : Component
{
    [Stored]
    public List<GunClipUi> gunClipUis = [];

    private GunClipUi? selectedGunClipUi;

    private GunClipUi Selected =>
        selectedGunClipUi ?? throw new InvalidOperationException("The gun in use has no clip display.");

    public void SetSelectedGun(Gun.GunType type) => selectedGunClipUi = gunClipUis.Find(clip => clip.GunType == type);

    public void Display(bool display)
    {
        foreach (var clip in gunClipUis)
            clip.Display(display && clip == selectedGunClipUi);
    }

    public void ReloadComplete(bool full) => selectedGunClipUi?.ReloadComplete(full);

    public void SetReloadedFraction(float fraction) => Selected.SetReloadedFraction(fraction);

    public void PlayBulletAnimation(int index) => Selected.PlayBulletAnimation(index);
}
