/*
 * Exercises how preferences survive restarts, damaged files, competing writers and failed saves.
 * Tests set values through Preferences, restart the engine so that they are read from disk again,
 * and compare. Several write to the preferences file directly to play the part of a crash or of
 * another running copy.
 */
namespace Tessark.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestEngine test = new();

    private string FilePath => Path.Combine(test.Host.Folders.Persistent, "preferences.json");

    public void Dispose() => test.Dispose();

    [Fact]
    public void Saves_in_the_background_arrive_in_order_and_before_the_engine_ends()
    {
        using var background = new TestEngine(host: new() { SavesInBackground = true });
        // Twenty saves are queued in quick succession. Were they written out of order, or dropped
        // on disposal, a level below 20 would come back.
        for (var level = 1; level <= 20; level++)
        {
            Preferences.SetInt("level", level);
            Preferences.Save();
        }

        background.Engine.Dispose();
        background.Restart();

        Assert.Equal(20, Preferences.GetInt("level"));
    }

    /// <summary>
    /// These are a sum with a rounding error, the smallest positive float, and an infinity, for
    /// which JSON has no number form.
    /// </summary>
    [Theory]
    [InlineData(0.1f + 0.2f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.NegativeInfinity)]
    public void Values_come_back_exactly_after_a_restart(float value)
    {
        Preferences.SetFloat("float", value);
        Preferences.SetString("text", "\"Grüße\"\n");
        Preferences.SetString("changed", "text");
        // Writing an integer under a name that held text replaces the text, so GetString later
        // falls back to "".
        Preferences.SetInt("changed", -4);
        Assert.Equal(7, Preferences.GetInt("absent", 7));

        // Save has not been called, so the values must be written as the engine ends.
        test.Restart();

        Assert.Equal(value, Preferences.GetFloat("float"));
        Assert.Equal("\"Grüße\"\n", Preferences.GetString("text"));
        Assert.Equal((-4, ""), (Preferences.GetInt("changed"), Preferences.GetString("changed")));
        Assert.False(Preferences.Has("absent"));
    }

    /// <summary>
    /// The cases are a file cut short, an empty one, one of NUL characters, a wrong root type and a
    /// wrong value type.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"lev")]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("{\"ints\": {\"level\": \"nine\"}}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        Preferences.SetInt("level", 9);
        Preferences.Save();

        // The second round shows that the good copy survives a recovery and that an earlier
        // damaged file is not overwritten, since the number in the name goes up.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(FilePath, damage);
            test.Restart();

            Assert.Equal(9, Preferences.GetInt("level"));
            Assert.Equal(damage, File.ReadAllText(Path.ChangeExtension(FilePath, $"damaged-{time}.json")));
        }
    }

    [Fact]
    public void A_save_keeps_what_another_copy_of_the_game_has_saved_meanwhile()
    {
        Preferences.SetInt("level", 1);
        Preferences.SetInt("gone", 1);
        Preferences.Save();
        File.WriteAllText(FilePath, """{"ints": {"level": 9, "gone": 1, "launches": 5}}""");

        // Level already holds 1 here, so setting it again is no change and the 9 in the file wins.
        // Launches is a real change and overrides the 5, and the deletion removes "gone" from the
        // file.
        Preferences.SetInt("level", 1);
        Preferences.SetInt("launches", 2);
        Preferences.Delete("gone");
        test.Restart();

        Assert.Equal(
            (9, 2, false),
            (Preferences.GetInt("level"), Preferences.GetInt("launches"), Preferences.Has("gone"))
        );
    }

    [Fact]
    public void What_a_killed_save_left_behind_is_cleared_away_and_nothing_else()
    {
        // Just the name with a GUID in it has the form of a leftover; the other must be left
        // alone.
        var (leftover, stranger) = ($"{FilePath}.{Guid.NewGuid():N}.tmp", $"{FilePath}.mine.tmp");
        File.WriteAllText(leftover, "{");
        File.WriteAllText(stranger, "{");

        test.Restart();

        Assert.Equal([stranger], Directory.GetFiles(test.Host.Folders.Persistent, "*.tmp"));
    }

    [Fact]
    public void A_failed_save_is_logged_and_made_good_by_the_next()
    {
        // A directory in the file's place makes the write fail.
        Directory.CreateDirectory(FilePath);
        Preferences.SetInt("level", 9);
        Preferences.Save();
        test.ExpectError("could not be saved");

        Directory.Delete(FilePath);
        // No value has been set since the failure, so the unsaved change must have stayed pending.
        Preferences.Save();

        Assert.Contains("\"level\": 9", File.ReadAllText(FilePath));
    }
}
