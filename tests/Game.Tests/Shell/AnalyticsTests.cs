/*
 * Checks which analytics events and attribution calls the analytics manager sends for adverts and
 * completed games, along with their parameters and order. A standalone shell is launched for each
 * test with a fake attribution service that records its calls. Tests call the manager directly and
 * compare the events logged during that call, so the events of the launch stay out of the result.
 * Where time matters, it is moved by frames of a set length or by leaving the app.
 */
using LastLane.Content;
using Template;
using Tessark.Utilities.Adverts;
using static Template.BaseTemplateGameManager;

namespace LastLane.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly FakeAttribution attribution = new();
    private readonly TestShell shell;

    /// <summary>
    /// The attribution field is set before the constructor body runs, so the host can capture it
    /// here. xUnit builds a new instance for each test, and Dispose ends its shell.
    /// </summary>
    public AnalyticsTests() =>
        shell = TestShell.Launch(
            Variant.Standalone,
            host: new() { Services = real => real with { Attribution = attribution } }
        );

    private TemplateAnalyticsManager Analytics => shell.Initialiser.AnalyticsManager;

    public void Dispose() => shell.Dispose();

    [Fact]
    public void An_advert_is_timed_from_its_first_request_and_steps_out_of_order_are_pointed_out()
    {
        const AdType type = AdType.Banner;
        // Timing runs from the first request through a failure and a second request: 2.0005
        // seconds are logged as 2000 milliseconds, and one second more as 3000. Showing the advert
        // ends the timing, so the second Serve gets the warning and no time. The event ads_enabled
        // comes with the first advert shown and is not repeated.
        var events = LoggedBy(() =>
        {
            Analytics.LogAdvertStarted(type, AdvertServedReason.StopGame);
            Analytics.LogAdvertRequested(type);
            shell.Step(secondsEach: 2.0005);
            Analytics.LogAdvertRequestFailed(type, "no fill");
            Analytics.LogAdvertRequested(type);
            shell.Step(secondsEach: 1);
            Analytics.LogAdvertLoaded(type);
            Serve(type);
            Serve(type);
        });

        Assert.Equal(
            [
                "tk_ad_banner_started warning=Advert was not requested",
                "tk_ad_banner_requested",
                "tk_ad_banner_request_failed message=no fill time_taken=2000 warning=Advert request failed",
                "tk_ad_banner_requested",
                "tk_ad_banner_loaded time_taken=3000",
                "ads_enabled parameter=1",
                "tk_ad_banner_shown time_taken=3000",
                "tk_ad_banner_shown warning=Advert was not requested",
            ],
            events
        );
    }

    [Theory]
    [InlineData(
        AdvertServedStatus.Default,
        AdvertUnavailableReason.None,
        "ads_enabled tk_ad_rewarded_shown tk_full_screen_ad_served Design Monetisation Monetisation"
    )]
    [InlineData(
        AdvertServedStatus.Default,
        AdvertUnavailableReason.Unavailable,
        "ads_enabled tk_ad_rewarded_not_loaded tk_full_screen_ad_served"
    )]
    [InlineData(
        AdvertServedStatus.Default,
        AdvertUnavailableReason.Unsupported,
        "tk_ad_rewarded_unsupported tk_full_screen_ad_served"
    )]
    [InlineData(
        AdvertServedStatus.Cancelled,
        AdvertUnavailableReason.None,
        "tk_ad_rewarded_closed tk_full_screen_ad_served"
    )]
    [InlineData(
        AdvertServedStatus.Error,
        AdvertUnavailableReason.None,
        "tk_ad_rewarded_failed tk_full_screen_ad_served Debug"
    )]
    public void Only_an_advert_that_was_shown_counts_as_earnings(
        AdvertServedStatus status,
        AdvertUnavailableReason reason,
        string names
    )
    {
        var events = LoggedBy(() =>
            Analytics.LogAdvertServed(AdType.VideoReward, AdvertServedReason.Bonus, status, reason)
        );

        // Just the first word of each entry, the event's name, is compared; parameters are left to
        // the other tests.
        Assert.Equal(names.Split(' '), events.Select(logged => logged.Split(' ')[0]));
    }

    [Fact]
    public void Attribution_hears_only_of_earnings_with_the_first_day_and_the_twentieth_interstitial_marked()
    {
        Assert.Equal(
            ["Configure", "Initialise", "UserId", "OptIn", "ResumeTracking"],
            attribution.Calls.Select(call => call.Split(' ')[0])
        );
        // The calls of the launch are checked above and removed here, so the list below starts
        // with the click.
        attribution.Calls.Clear();
        // With 19 counted, the next interstitial is the twentieth and the one after it is not.
        Analytics.MonetisationInterstitialCount = 19;

        Analytics.LogAdvertClicked(AdType.VideoReward);
        Serve(AdType.Interstitial);
        // 25 hours take the session past the first day, so the last interstitial is reported
        // without the 24 mark.
        shell.LeaveFor(TimeSpan.FromHours(25));
        Serve(AdType.Interstitial);

        Assert.Equal(
            ["RV_Clicked", "RV_24_Clicked", "FS", "FS_x20", "FS_24", "FS"],
            attribution.Calls.Select(call => call.Split(' ')[1])
        );
    }

    [Fact]
    public void A_completed_game_carries_the_data_of_the_game_and_the_plain_experiments()
    {
        Analytics.LogExperiment("plain", "B");
        // This value of eleven characters and the one with an underscore below are left out of the
        // completed game's event; "B" is kept as plain=B.
        Analytics.LogExperiment("long", "12345678901");
        Analytics.LogExperiment("odd", "a_b");

        var events = LoggedBy(() =>
            Analytics.LogMinigameCompleted(
                7,
                2,
                1.5f,
                "moon",
                0,
                TemplateGameManager.StopGameReason.Failed,
                "bitten",
                new() { ["Level"] = 9 }
            )
        );

        // The whole line is compared, so the order counts too: the game's own data, Level=9,
        // stands between the session's game count and the state.
        Assert.Equal(
            "MiniGame_Completed Score=7 Time_Taken=1.5 Session_Game_Count=0 Level=9 State=Failed Death_Reason=bitten Env_Level=moon Coins=0 plain=B",
            Assert.Single(events)
        );
    }

    /// <summary>
    /// Reports an advert as shown: a default status with no reason for being unavailable.
    /// </summary>
    private void Serve(AdType type) =>
        Analytics.LogAdvertServed(
            type,
            AdvertServedReason.StopGame,
            AdvertServedStatus.Default,
            AdvertUnavailableReason.None
        );

    /// <summary>
    /// Gives the events that act adds, by skipping those already there. Session_Count=1 is removed
    /// to keep the expected texts short; a later session's count would remain. The query is lazy,
    /// so events logged before it is read would be included as well.
    /// </summary>
    private IEnumerable<string> LoggedBy(Action act)
    {
        var before = shell.Events.Count;
        act();
        return shell
            .Events.Skip(before)
            .Select(logged => $"{logged.Name} {logged.Parameters}".Replace(" Session_Count=1", ""));
    }
}
