/*
 * Copies the shipped data files to a temporary folder, spoils one value in one of them and expects
 * reading the folder to stop with an exact complaint. Since the other values stay as shipped, the
 * complaint can come only from the changed one.
 */
using System.Text.RegularExpressions;
using LastLane.Content;

namespace LastLane.Tests;

public class GameTuningTests
{
    [Theory]
    [InlineData("guns.json", "baseBulletHealth", "0", "guns[0].baseBulletHealth must be from 1 to 5, not 0.")]
    [InlineData(
        "guns.json",
        "gunType",
        "\"Rifle\"",
        "guns must be a list with one row for each of Pistol, SMG, Rifle, Shotgun."
    )]
    [InlineData("zombies.json", "minLevel", "99", "types[0].speedRange must be in ascending order of minLevel.")]
    [InlineData("waves.json", "enemyLimit", "241", "enemySpawnLimitInfo[0].enemyLimit must be from 1 to 240, not 241.")]
    [InlineData("waves.json", "minLevel", "1", "enemySpawnLimitInfo must be a list whose first row has minLevel 0.")]
    [InlineData("waves.json", "wavesPerLevel", "0", "miniWaveInfo[0].wavesPerLevel must be from 1 to 20, not 0.")]
    public void A_value_that_would_make_a_level_unplayable_stops_the_start(
        string file,
        string field,
        string value,
        string complaint
    )
    {
        using var host = new TestHost();
        var folder = host.Folders.Temporary;
        foreach (var shipped in Directory.GetFiles(GameContent.DataFolder, "*.json"))
            File.Copy(shipped, Path.Combine(folder, Path.GetFileName(shipped)));
        var path = Path.Combine(folder, file);
        // Replaces what follows the field's name up to a comma, brace or space, so a text value
        // must bring its own quotes. Only the first match changes, which is why the complaints
        // speak of row 0: "enemyLimit": 20, would become "enemyLimit": 241, there alone.
        File.WriteAllText(
            path,
            new Regex($"(?<=\"{field}\": )[^,}} ]+").Replace(File.ReadAllText(path), value, count: 1)
        );

        Assert.Equal($"{path}: {complaint}", Assert.Throws<StartupException>(() => GameTuning.Read(folder)).Message);
    }
}
