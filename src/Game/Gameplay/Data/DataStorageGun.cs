using Tessark.DataManagement;

/// <summary>The tuning of one gun type.</summary>
public sealed class DataStorageGun : ApplicationDataStorageNode
{
    [Stored]
    public Gun.GunType gunType;

    [Stored]
    public int baseClipCapacity;

    [Stored]
    public int baseBulletSpeed;

    [Stored]
    public int baseBulletDamage;

    /// <summary>The zombies and walls that a bullet meets; it ends on the last of them.</summary>
    [Stored]
    public int baseBulletHealth;

    /// <summary>Sweeps from one limit to the other, per second.</summary>
    [Stored]
    public float baseTargettingSpeed;

    [Stored]
    public float baseReloadTime;

    [Stored]
    public float shotCoolDownTime;

    [Stored]
    public float targettingLength;

    public override string GetDisplayName(int index, DataStorageNode[] nodeList) => gunType.ToString();

    internal static DataStorageGun Require(DataStorage storage, Gun.GunType type) =>
        storage.GetDataStorage<DataStorageGun>().Find(node => node.gunType == type)
        ?? throw new InvalidOperationException($"The application data has no gun of type {type}.");
}
