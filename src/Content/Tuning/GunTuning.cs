namespace LastLane.Content;

/// <summary>The four guns, the one that is played, and the flamethrower.</summary>
public sealed class GunTuning
{
    /// <summary>How long the power-up lasts and how long a zombie burns before it bursts, in seconds.</summary>
    public sealed class Flamethrower
    {
        public float duration;
        public float burnTime;
    }

    /// <summary>The most rounds that a clip display has room for.</summary>
    public const int LargestClip = 12;

    public Gun.GunType selectedGun;
    public Flamethrower flamethrower = new();
    public List<DataStorageGun> guns = [];

    public DataStorageGun this[Gun.GunType type] => guns.First(gun => gun.gunType == type);

    public static GunTuning Read(CheckedJson json)
    {
        var tuning = json.Read<GunTuning>();
        json.At(tuning).OneOfEach(tuning.guns, gun => gun.gunType);
        json.At(tuning.flamethrower)
            .Between(tuning.flamethrower.duration, 0.5f, 30)
            .Between(tuning.flamethrower.burnTime, 0.1f, 10);
        foreach (var gun in tuning.guns)
        {
            json.At(gun)
                .Between(gun.baseClipCapacity, 1, LargestClip)
                .Between(gun.baseBulletSpeed, 20, 150)
                .Between(gun.baseBulletDamage, 1, 10)
                .Between(gun.baseBulletHealth, 1, 5)
                .Between(gun.baseTargettingSpeed, 0.1f, 3)
                .Between(gun.baseReloadTime, 0, 10)
                .Between(gun.shotCoolDownTime, 0, 5)
                .Between(gun.targettingLength, 1, 60);
        }

        return tuning;
    }
}
