namespace LastLane.Content;

/// <summary>The shooter's checked numbers. A scene takes over the data nodes, so each reads a set of its own.</summary>
public sealed record GameTuning(GunTuning Guns, ZombieTuning Zombies, DataStorageEnemySpawn Waves)
{
    /// <exception cref="StartupException">A file is missing or wrong.</exception>
    public static GameTuning Read(string dataFolder) =>
        new(
            GunTuning.Read(CheckedJson.Open(dataFolder, "guns.json")),
            ZombieTuning.Read(CheckedJson.Open(dataFolder, "zombies.json")),
            WaveTuning.Read(CheckedJson.Open(dataFolder, "waves.json"))
        );
}
