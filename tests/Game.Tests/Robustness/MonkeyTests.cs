/*
 * Lets a seeded monkey play the games at random and relies on it to fail the test when something
 * breaks. One test covers the games and locales, the other spoils stored values between two spells
 * of play.
 */
namespace LastLane.Tests;

public sealed class MonkeyTests
{
    /// <summary>Each game under each locale, which the seed chooses.</summary>
    public static TheoryData<CageKind, int> Runs()
    {
        // A seed is made for each entry in the list of locales, so a longer list adds runs by
        // itself.
        TheoryData<CageKind, int> runs = [];
        foreach (var game in Enum.GetValues<CageKind>())
            for (var seed = 0; seed < Monkey.Locales.Count; seed++)
                runs.Add(game, seed);
        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_monkey_breaks_nothing_and_leaves_a_game_that_can_be_started(CageKind game, int seed)
    {
        using var monkey = new Monkey(game, seed);
        monkey.Play(TimeSpan.FromSeconds(40));
    }

    /// <summary>
    /// The values are the extremes of each type, plus text that is no valid format string. NaN is
    /// in quotes because JSON has no literal for it.
    /// </summary>
    [Theory]
    [InlineData("ints", "-5")]
    [InlineData("ints", "2000000000")]
    [InlineData("ints", "2147483647")]
    [InlineData("ints", "-2147483648")]
    [InlineData("floats", "\"NaN\"")]
    [InlineData("floats", "-1e30")]
    [InlineData("floats", "1e30")]
    [InlineData("strings", "\"-5\"")]
    [InlineData("strings", "\"9223372036854775807\"")]
    [InlineData("strings", "\"{0} ,(\"")]
    public void No_stored_or_remote_value_stops_a_start_or_a_game(string section, string json)
    {
        foreach (var game in Enum.GetValues<CageKind>())
        {
            using var monkey = new Monkey(game, seed: 0) { Restarts = false };
            // The first spell leaves a save behind to be spoilt; the second has to cope with the
            // result.
            monkey.Play(TimeSpan.FromSeconds(10));
            monkey.SpoilSave(section, json);
            monkey.Play(TimeSpan.FromSeconds(10));
        }
    }
}
