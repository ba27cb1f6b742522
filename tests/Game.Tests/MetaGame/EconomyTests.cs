/*
 * Tests prices, bonuses and balances, and where the tuning numbers behind them come from. The
 * arithmetic tests use a Tuning filled with its defaults by Offline, with no fetch. The others go
 * through fetched values, failed services and unreadable files, either in a launched TestMetaGame
 * or with fake services in a TestFramework. Preferences link the launches: levels, coins and
 * fetched numbers are kept there.
 */
using MetaGame;
using Tessark.Execution;
using Tessark.Platform.Online;

namespace LastLane.Tests;

public sealed class EconomyTests
{
    /// <summary>
    /// The same name serves as the key of the remote value, the tuning entry and the stored
    /// preference.
    /// </summary>
    private const string Frequency = "IncrementalFrequency";

    /// <summary>
    /// Level 1 costs 100 and each further level a tenth more, with fractions cut off: level 3 is
    /// 100 * 1.1^2 = 121, level 11 is 259.37, so 259. At 9000 the power is far beyond a long, and
    /// the cost stays at the largest value instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(3, 121)]
    [InlineData(11, 259)]
    [InlineData(9000, long.MaxValue)]
    public void Costs_compound_and_saturate(int level, long cost)
    {
        using var test = new TestEngine();
        Assert.Equal(cost, TuningFunctions.GetUpgradeCost(UpgradeId.Upgrade0, level, Offline(new())));
    }

    [Fact]
    public void Bonuses_are_truncated_and_a_balance_neither_goes_negative_nor_wraps()
    {
        using var test = new TestEngine();
        // Written before the profile is built, so that it finds level 4. Level 1 earns no bonus:
        // three levels at 2.5 give 7.5, cut to 7, and the next level gives 10.
        Preferences.SetInt("Incremental_currentLevel", 4);
        Preferences.SetInt("Incremental_Upgrade1", 6);
        var profile = new ProfileManager(Offline(new() { levelUpUpgrade0PercentIncrement = 2.5f }));
        Assert.Equal(
            (7, 10, 9),
            (profile.LevelUpgradeBonus, profile.NextLevelUpgradeBonus, profile.LevelCurrencyBonus)
        );
        Assert.Equal(1.5f, new UpgradeLevels(profile).GetUpgradeEffectiveness(UpgradeId.Upgrade1, perfectShot: false));

        profile.AddCurrency(CurrencyId.Coins, long.MaxValue);
        // One coin on a full balance must change nothing. Had it wrapped to a negative number, the
        // deduction of the full amount below would be refused; as it is, that leaves exactly 0.
        profile.AddCurrency(CurrencyId.Coins, 1);
        Assert.True(profile.DeductCurrency(CurrencyId.Coins, long.MaxValue));
        Assert.False(profile.DeductCurrency(CurrencyId.Coins, 1));
        Assert.Equal("0", Preferences.GetString("Incremental_Coins"));
    }

    [Fact]
    public void A_fetched_value_holds_at_once_and_is_the_default_of_later_launches()
    {
        using var game = TestMetaGame.Launch();
        game.SetRemoteValues((Frequency, "5"));
        game.Restart();
        // The stored preference is the sign that the fetch has been taken in. The value must then
        // hold in this same launch, while a key that was not fetched keeps its default of 0.6.
        game.RunUntil(() => Preferences.Has(Frequency));
        Assert.Equal((5, 0.6f), (game.Meta.tuning[Frequency], game.Meta.tuning["ScoreBaseConversionRate"]));

        // With the remote file gone, the preference is the one place the next launch can still get
        // the 5 from.
        File.Delete(Path.Combine(game.Host.Folders.Persistent, FileRemoteConfiguration.FileName));
        game.Restart();
        Assert.Equal(5, game.Meta.tuning[Frequency]);
        // Two launches ran with the value 5, but the experiment is logged once.
        Assert.Single(game.Logged($"{Frequency}_Experiment_5"));
    }

    /// <summary>Only a fault of the services is an error; a failed fetch is the remote side's answer.</summary>
    [Theory]
    [InlineData(DependencyStatus.Unavailable, FetchFailure.None, LogLevel.Error, "Unavailable")]
    [InlineData(DependencyStatus.Available, FetchFailure.Throttled, LogLevel.Warning, "TUNING: Fetch throttled until")]
    [InlineData(
        DependencyStatus.Available,
        FetchFailure.Error,
        LogLevel.Warning,
        "TUNING: Fetch failed for unknown reason"
    )]
    public void A_failure_is_logged_and_keeps_the_defaults(
        DependencyStatus status,
        FetchFailure failure,
        LogLevel level,
        string text
    )
    {
        var sdk = new FakeAppServices();
        // A value that would show if it were used: the default is 3, so a 9 at the end would mean
        // that a failed fetch was applied.
        sdk.Remote.Values[Frequency] = "9";
        sdk.Remote.LastFetch = new(FetchStatus.Failure, Failure: failure);
        using var test = new TestFramework(
            scene => scene.AcquireManager<ExecutionManager>(),
            host: new() { Services = real => real with { App = sdk } }
        );
        var tuning = new Tuning();
        tuning.Initialise(test.Get<ExecutionManager>());

        sdk.Fixes.Give(status);
        // The fetch task itself completes normally; the failure stands in LastFetch, so the code
        // under test has to look there and not wait for an exception.
        if (status == DependencyStatus.Available)
            sdk.Remote.Fetches.Give(Task.CompletedTask);
        test.Step(2);

        if (level == LogLevel.Error)
            test.ExpectError(text);
        Assert.Contains(test.Host.Log.Entries, entry => entry.Level == level && entry.Message.Contains(text));
        // The preference must stay unset too, or the next launch would take up a value from a
        // failed fetch.
        Assert.Equal((3, false), (tuning[Frequency], Preferences.Has(Frequency)));
    }

    /// <summary>A hand-written file that cannot be read, or whose values are of no use, leaves the designer's numbers.</summary>
    [Theory]
    [InlineData("{ \"IncrementalFrequency\": ")]
    [InlineData("[\"IncrementalFrequency\", 5]")]
    [InlineData("{ \"IncrementalFrequency\": { \"value\": 5 } }")]
    [InlineData(
        "{ \"IncrementalFrequency\": \"-5\", \"ScoreBaseConversionRate\": \"NaN\", \"InitialLevelScore\": \"1e99\" }"
    )]
    public void Malformed_remote_configuration_is_only_warned_of_and_the_turns_pay_as_designed(string json)
    {
        var host = new TestHost();
        // Has to be in place before the launch, in the folder of the very host that is passed to
        // it.
        File.WriteAllText(Path.Combine(host.Folders.Persistent, FileRemoteConfiguration.FileName), json);
        using var game = TestMetaGame.Launch(host: host);
        game.Run(1);

        // The rate of 0.6 turns 100 points into 60 coins, and 100 is short of the target of 500,
        // so the level stays at 1.
        game.PlayAndCollect(100);
        Assert.Equal((60, 1), (game.Coins, game.Profile.CurrentLevel));
        Assert.Equal((3, 500), (game.Meta.tuning[Frequency], game.Meta.GetTargetScore()));
    }

    /// <summary>
    /// Fills in and returns the instance it is given, so a test can set single numbers in the
    /// initialiser and still pass the result straight on.
    /// </summary>
    private static Tuning Offline(Tuning tuning)
    {
        tuning.InitDefaults();
        return tuning;
    }
}
