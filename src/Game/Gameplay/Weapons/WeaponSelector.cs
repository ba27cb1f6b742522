/// <summary>Holds the gun type that every level uses, and can let the player choose it.</summary>
public sealed class WeaponSelector : Component
{
    public event Action? OnWeaponSelectComplete;

    [Stored]
    public Gun.GunType selectedGun;

    [Stored]
    public WeaponSelectUi weaponSelectUi = Wired<WeaponSelectUi>();

    public Gun.GunType CurrentGunSelection => selectedGun;

    public void HandleWeaponSelect() => weaponSelectUi.Display(true);

    protected override void OnCreated() => weaponSelectUi.OnWeaponSelected += WeaponSelectUi_OnWeaponSelected;

    private void WeaponSelectUi_OnWeaponSelected(Gun.GunType gunType)
    {
        weaponSelectUi.Display(false);
        selectedGun = gunType;
        OnWeaponSelectComplete?.Invoke();
    }
}
