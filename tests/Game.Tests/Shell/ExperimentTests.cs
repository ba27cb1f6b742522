/*
 * Checks which texts each kind of experiment variable accepts, how a fetched value outlives the
 * run that received it, what a damaged stored value reads as, and how the push back override gives
 * way. Each test launches its own game and compares the experiment managers' values. Values set up
 * as remote or stored are followed by a Restart, because the tests look at what a later run starts
 * with. Two bodies run through InGerman, so a parser that followed the culture would take "1,5"
 * for a number.
 */
using System.Globalization;
using Template;

namespace LastLane.Tests;

public class ExperimentTests
{
    [Fact]
    public void Each_kind_takes_only_its_own_texts_whatever_the_culture() => InGerman(TakeOnlyTheirOwnTexts);

    private static void TakeOnlyTheirOwnTexts()
    {
        using var game = FixtureGame.Launch();
        var experiments = game.Manager.ExperimentManager;
        (object Variable, string Text, string? Result)[] cases =
        [
            (experiments.AdvertInterval, "1.5", "1.5"),
            (experiments.AdvertInterval, "1,5", null),
            (experiments.AdvertInterval, "NaN", null),
            (experiments.AdsEnabled, " -3 ", "-3"),
            (experiments.AdsEnabled, "false", null),
            (game.Manager.GameExperimentManager.PushBack, "Off", "False"),
            (game.Manager.GameExperimentManager.PushBack, "2", null),
            (experiments.ContinueLayout, "layout02", "Layout02"),
            (experiments.ContinueLayout, "7", "7"),
            (experiments.Notification03, "(300.5, 30)", "(300.5, 30)"),
            (experiments.Notification03, "1,2", "(1, 2)"),
            (experiments.Notification03, "1;2", null),
            (experiments.Notification03, "1,2,3", null),
        ];

        foreach (var (untyped, text, result) in cases)
        {
            var variable = (TemplateExperimentManager.IVariable)untyped;
            // Read anew for each row, because rows share a variable: once "1.5" is accepted, the
            // refused "1,5" and "NaN" must both leave "1.5" in place.
            var before = variable.StringValue;
            Assert.Equal(
                (text, result is not null, result ?? before),
                (text, variable.SetValue(text), variable.StringValue)
            );
        }
    }

    [Fact]
    public void A_fetched_value_starts_later_runs_until_a_fetch_no_longer_has_it()
    {
        using var game = FixtureGame.Launch();
        game.SetRemoteValues(("advert_interval", "1.5"), ("game_limit_1", "many"), ("unknown", "1"));
        game.Restart();
        // The text "many" is no number, so the limit reads 1, yet the Start_MiniGame event below
        // still reports the raw text.
        Assert.Equal((1.5, 1), (Interval(), game.Manager.GameExperimentLimit1));

        game.TapStart();
        Assert.Contains(
            " game_limit_1=many ",
            game.Events.Single(logged => logged.Name == "Start_MiniGame").Parameters
        );
        Assert.Single(game.AnalyticsLines, line => line.Contains("advert_interval"));
        Assert.DoesNotContain(game.AnalyticsLines, line => line.Contains("unknown_1"));

        game.SetRemoteValues();
        game.Restart();
        // The empty fetch does not disturb the run that starts with it: the interval is still 1.5
        // here and falls to 0 only after one more restart.
        Assert.Equal(1.5, Interval());
        game.Restart();
        Assert.Equal(0, Interval());

        double Interval() => game.Manager.ExperimentManager.AdvertInterval.Value;
    }

    [Fact]
    public void A_damaged_stored_number_gives_the_default() => InGerman(ReadDamagedNumbers);

    private static void ReadDamagedNumbers()
    {
        using var game = FixtureGame.Launch();
        // Writes straight to the stored keys, bypassing the checks in SetValue. Read with German
        // rules "2,5" would be 2.5, so the expected 1 shows that the culture plays no part.
        Preferences.SetString("StoredExperimentsads_enabled", "x");
        Preferences.SetString("StoredExperimentsgame_multiplier_1", "2,5");

        game.Restart();

        Assert.Equal((false, 1), (game.Manager.AdsDisabledMode, game.Manager.GameExperimentMultiplier1));
    }

    [Fact]
    public void Writing_the_push_back_variable_its_own_value_ends_the_override()
    {
        using var game = FixtureGame.Launch();
        var shooter = game.Manager.GameExperimentManager;

        shooter.PushBackEnabled = false;
        Assert.False(shooter.PushBackEnabled);

        // True is the variable's own value here, so this write drops the override. Had it been
        // kept as an override of true, the "no" given to the variable would not show in
        // PushBackEnabled.
        shooter.PushBackEnabled = true;
        ((TemplateExperimentManager.IVariable)shooter.PushBack).SetValue("no");
        Assert.False(shooter.PushBackEnabled);
    }

    /// <summary>Runs in a culture that writes a decimal comma, and leaves the usual culture behind.</summary>
    private static void InGerman(Action action)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            action();
        }
        finally
        {
            // A failing assertion throws out of the action, so the culture is put back in a
            // finally block.
            CultureInfo.CurrentCulture = usual;
        }
    }
}
