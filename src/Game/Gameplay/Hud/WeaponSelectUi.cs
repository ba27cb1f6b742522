using Tessark.Platform.Ui;

/// <summary>The panel on which a gun is chosen.</summary>
public sealed class WeaponSelectUi : Component
{
    public event Action<Gun.GunType>? OnWeaponSelected;

    [Stored]
    public CanvasGroup canvasGroup = Wired<CanvasGroup>();

    public void Display(bool display) => canvasGroup.ShowAtOnce(display);

    /// <summary>The entry point for the panel's buttons.</summary>
    public void WeaponSelected(Gun.GunType gunType) => OnWeaponSelected?.Invoke(gunType);

    protected override void OnCreated() => Display(false);
}
