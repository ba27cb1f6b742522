using System.Globalization;
using Game;
using LastLane.Content;
using Template;
using Tessark.Utilities.Adverts;

namespace LastLane.Tests;

/// <summary>Durations of real time, three hours into a run, where a single-precision reading is a millisecond out.</summary>
public sealed class LongRunTests
{
    // Past a threshold by so little that only a reading in full precision tells it from the threshold.
    private const double Moment = 0.000001;

    private static readonly TimeSpan ThreeHours = TimeSpan.FromHours(3);

    public enum Duration
    {
        AdvertRequest,
        Game,
        StayAway,
        AdvertInterval,
        AdvertBlock,
        StandaloneAdvertInterval,
        Turn,
    }

    [Theory]
    [InlineData(Duration.AdvertRequest, "time_taken=1300")]
    [InlineData(Duration.Game, "Time_Taken=75.3")]
    [InlineData(Duration.StayAway, "a new session, of the same length")]
    [InlineData(Duration.AdvertInterval, "due")]
    [InlineData(Duration.AdvertBlock, "due")]
    [InlineData(Duration.StandaloneAdvertInterval, "due")]
    [InlineData(Duration.Turn, "Time_Taken=75.3")]
    public void Hours_into_a_run_a_duration_comes_out_whole_and_a_moment_past_a_threshold_is_past_it(
        Duration duration,
        string expected
    ) =>
        Assert.Equal(
            expected,
            duration switch
            {
                Duration.AdvertRequest => TimeAdvertRequest(),
                Duration.Game => PlayGame(),
                Duration.StayAway => StayAway(),
                Duration.AdvertInterval => InterstitialAfter(
                    seconds: 60 + Moment,
                    rules =>
                    {
                        rules.advertInterval = 60;
                        rules.initialAdvertAfterGameCount = rules.advertAfterGameCount = 0;
                    }
                ),
                Duration.AdvertBlock => InterstitialAfter(
                    seconds: 30 + Moment,
                    rules =>
                    {
                        rules.advertBlockTime = 30;
                        rules.initialAdvertAfterGameCount = 1;
                    }
                ),
                Duration.StandaloneAdvertInterval => StandaloneInterstitialAfter(seconds: 60 + Moment),
                _ => PlayTurn(),
            }
        );

    /// <summary>A request that fails 1.3 s after it was made.</summary>
    private static string TimeAdvertRequest()
    {
        using var shell = TestShell.Launch(Variant.Standalone);
        var analytics = shell.Initialiser.AnalyticsManager;
        shell.RunAheadTo(ThreeHours);

        analytics.LogAdvertRequested(AdType.Interstitial);
        shell.Step(secondsEach: 1.3);
        analytics.LogAdvertRequestFailed(AdType.Interstitial, "no fill");

        return Parameter(shell.Events.Last(logged => logged.Name == "tk_ad_interstitial_request_failed"), "time_taken");
    }

    /// <summary>A game that lasts 75.3 s.</summary>
    private static string PlayGame()
    {
        using var game = FixtureGame.Launch();
        game.RunAheadTo(ThreeHours);

        game.MainMenu.startButton.OnPressed(null);
        game.Step(secondsEach: 75.3);
        game.Manager.Lose(score: 0);

        return Parameter(game.Events.Last(logged => logged.Name == "MiniGame_Completed"), "Time_Taken");
    }

    /// <summary>A stay in the background of just over a minute, which ends the session and is no part of its length.</summary>
    private static string StayAway()
    {
        using var game = FixtureGame.Launch();
        game.RunAheadTo(ThreeHours);
        var length = game.Manager.SessionLength;

        game.LeaveFor(TimeSpan.FromSeconds(60 + Moment));

        var session = game.Manager.AnalyticsManager.SessionCount == 2 ? "a new session" : "the same session";
        return $"{session}, of {(game.Manager.SessionLength == length ? "the same length" : "another length")}";
    }

    /// <summary>Whether an interstitial is due some time after the session's first game started.</summary>
    private static string InterstitialAfter(double seconds, Action<TemplateExperimentDefaults> rules)
    {
        using var game = FixtureGame.Launch(configure: shell => rules(shell.experimentDefaults));
        game.RunAheadTo(ThreeHours);

        game.MainMenu.startButton.OnPressed(null);
        game.Step(secondsEach: seconds);

        return game.Manager.InterstitialApplicable ? "due" : "not due";
    }

    private static string StandaloneInterstitialAfter(double seconds)
    {
        using var shell = TestShell.Launch(
            Variant.Standalone,
            configure: configuration => configuration.experimentDefaults.advertInterval = 60
        );
        var manager = ((StandaloneTemplateInitialiser)shell.Initialiser).GameManager;
        shell.RunAheadTo(ThreeHours);

        manager.ResetAdvertShownTime();
        shell.Step(secondsEach: seconds);

        return manager.InterstitialApplicable ? "due" : "not due";
    }

    /// <summary>A turn of the meta game that lasts 75.3 s.</summary>
    private static string PlayTurn()
    {
        using var game = TestMetaGame.Launch();
        game.RunAheadTo(ThreeHours);

        game.Meta.StartMiniGame(shotRatingNormalised: 0.5f);
        game.Step(secondsEach: 75.3);
        game.Meta.EndMiniGame(finalScore: 10, localMultiplier: 1, parameters: []);

        return Parameter(game.Events.Last(logged => logged.Name == "MiniGame_Completed"), name: "Time_Taken");
    }

    /// <summary>A parameter, its number read as the single-precision value that was logged: the journal writes it in full.</summary>
    private static string Parameter(AnalyticsEvent logged, string name)
    {
        var prefix = $"{name}=";
        var text = logged
            .Parameters.Split(' ')
            .Single(parameter => parameter.StartsWith(prefix, StringComparison.Ordinal));
        var number = float.Parse(text[prefix.Length..], CultureInfo.InvariantCulture);
        return prefix + number.ToString(CultureInfo.InvariantCulture);
    }
}
