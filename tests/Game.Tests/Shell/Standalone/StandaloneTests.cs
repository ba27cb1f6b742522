/*
 * Tests the standalone variant, which has a consent step and adverts but is driven here through
 * TestShell and its StandaloneGameManager. The first tests cover consent: where it is stored, who
 * is asked, and what happens to analytics and the banner. The others cover advert timing and run
 * on a scene of their own, made by LaunchWithAdverts, because the standard manager asks for no
 * interstitial. That scene's initialiser acquires a manager that allows every advert type.
 */
using Game;
using LastLane.Content;
using Template;
using Tessark.Platform.Online;
using Tessark.Utilities.Adverts;
using static Template.BaseTemplateGameManager;

namespace LastLane.Tests;

public class StandaloneTests
{
    [Fact]
    public void A_first_launch_waits_for_consent_and_keeps_it_under_keys_of_its_own()
    {
        using var shell = TestShell.Launch(Variant.Standalone, "en-GB");
        shell.Run(10);
        Assert.True(shell.ShowsSplash);

        shell.Tap(shell.Consent.rejectButton);
        shell.Tap(shell.Consent.analyticsSwitch);
        shell.Tap(shell.Consent.acceptButton);
        shell.RunUntil(() => !shell.ShowsSplash);

        Assert.Equal(1, Preferences.GetInt("StandaloneGameManager_GDPR"));
        // The fallback of 1 matters: a missing key would read as 1 and fail, so the 0 must really
        // have been stored.
        Assert.Equal(0, Preferences.GetInt("StandaloneGameManager_GDPRAnalytics", 1));
        Assert.False(Preferences.Has("GameManager_GDPR"));
        Assert.Null(Scenes.Find(ShellPanels.Gdpr));

        shell.Restart();
        // Logged while analytics is refused, the event must not appear yet. Once the switch is
        // turned and the panel closed it does appear, so it was held back and not dropped.
        ManagerOf(shell).LogAnalytics("Duel", null);
        shell.Tap(shell.ConsentBanner.settingsButton);
        Assert.Empty(shell.AnalyticsLines);
        shell.Tap(shell.Consent.analyticsSwitch);
        shell.Tap(shell.Consent.closeButton);
        Assert.Contains(shell.AnalyticsLines, line => line.Contains("Duel"));
    }

    [Fact]
    public void Withdrawing_a_second_consent_under_the_banner_keeps_that_banner()
    {
        using var shell = TestShell.Launch(Variant.Standalone, "en-GB");
        shell.Tap(shell.Consent.rejectButton);
        shell.Tap(shell.Consent.analyticsSwitch);
        shell.Tap(shell.Consent.acceptButton);
        // The banner is kept from before the second visit to the settings. Tapping its close
        // button afterwards shows that this same banner still answers.
        var banner = shell.ConsentBanner;

        Assert.True(ManagerOf(shell).ShowGdprSettings(null));
        shell.Tap(shell.Consent.adsSwitch);
        shell.Tap(shell.Consent.closeButton);
        shell.Run(1);
        shell.Tap(banner.closeButton);
        shell.Run(1);

        Assert.False(shell.IsOpen(ShellPanels.GdprBanner));
    }

    [Theory]
    [InlineData("en-US", "key", true)]
    [InlineData("en-GB", "", false)]
    public void Nobody_is_asked_outside_the_region_or_without_adverts(string locale, string advertKey, bool records)
    {
        using var shell = TestShell.Launch(
            Variant.Standalone,
            locale,
            configuration => configuration.AdvertConfiguration.advertisingIdAndroid = advertKey
        );
        shell.Run(5);

        // Both halves must be false: no splash is left, and the settings refuse to open.
        Assert.False(shell.ShowsSplash || ManagerOf(shell).ShowGdprSettings(null));
        Assert.Equal(records, shell.AnalyticsLines.Length > 0);
        Assert.False(ManagerOf(shell).HasAdvert(AdType.Interstitial), "The shooter asks for none.");
    }

    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(30, 0, 30)]
    [InlineData(30, 50, 50)]
    public void The_first_interstitial_waits_for_the_interval_and_the_block(int interval, int block, int? expected)
    {
        using var shell = LaunchWithAdverts(interval, block);
        int? shownAfter = null;
        for (var seconds = 10; seconds <= 60 && shownAfter is null; seconds += 10)
        {
            // Ten steps of 1.01 s make 10.1 s, so the elapsed time is just past each round number.
            // With an interval of 30 the try at 20.2 s fails and the one at 30.3 s succeeds; a
            // block of 50 moves that to 50.5 s.
            shell.Step(10, secondsEach: 1.01);
            if (ManagerOf(shell).ShowInterstitial(AdvertServedReason.StopGame, null, null))
                shownAfter = seconds;
        }

        Assert.Equal(expected, shownAfter);
    }

    [Fact]
    public void A_cancelled_reward_restarts_the_interval_and_is_replaced()
    {
        using var shell = LaunchWithAdverts(interval: 30, block: 0);
        var manager = ManagerOf(shell);
        List<string> heard = [];
        // 31 s clears the interval of 30, so the interstitial that is not applicable after the
        // reward was held back by the reward itself.
        shell.Step(31, secondsEach: 1);

        Assert.True(ShowReward());
        Assert.Equal(1, Clock.Scale);
        shell.CloseAdvert();
        Assert.False(manager.HasAdvert(AdType.VideoReward) || manager.InterstitialApplicable);

        // The cancelled advert is gone at first; a new one has to load before the second reward
        // can be shown.
        shell.RunUntil(() => manager.HasAdvert(AdType.VideoReward));
        Assert.True(ShowReward());
        shell.WatchAdvert();
        // The error callback writes to this list too, so a failure would add an entry and break
        // the comparison.
        Assert.Equal(["cancelled", "watched"], heard);

        bool ShowReward() =>
            manager.ShowVideoReward(
                AdvertServedReason.Bonus,
                () => heard.Add("watched"),
                () => heard.Add("cancelled"),
                heard.Add
            );
    }

    [Fact]
    public void An_advert_that_fails_to_show_is_reported_and_asked_for_again_after_ten_seconds()
    {
        var network = new FakeAdvertMediation { IsRewardedVideoAvailable = true };
        using var shell = LaunchWithAdverts(0, 0, new() { Services = real => real with { Adverts = network } });
        string? error = null;

        ManagerOf(shell).ShowVideoReward(AdvertServedReason.Bonus, null, null, message => error = message);
        network.Report(new AdvertEvent.ShowFailed(AdvertFormat.RewardedVideo, "no video"));
        // After 9.5 s there must be no advert yet; one more second makes 10.5 s and takes it past
        // the ten-second wait.
        shell.Run(9.5);
        Assert.Equal(("no video", false), (error, ManagerOf(shell).HasAdvert(AdType.VideoReward)));

        shell.Run(1);
        Assert.True(ManagerOf(shell).HasAdvert(AdType.VideoReward));
    }

    /// <summary>
    /// Looks the manager up anew at each call. The cast throws unless the shell was started with a
    /// standalone initialiser or one derived from it.
    /// </summary>
    private static StandaloneGameManager ManagerOf(TestShell shell) =>
        ((StandaloneTemplateInitialiser)shell.Initialiser).GameManager;

    /// <summary>
    /// Starts a shell on an extra scene named "advertising"; the name given to StartScenes and to
    /// TestShell must match. Interval and block are set in the configuration callback, ahead of the
    /// start. A caller may pass its own host to replace the advert network.
    /// </summary>
    private static TestShell LaunchWithAdverts(int interval, int block, TestHost? host = null)
    {
        var catalogue = GameContent.CreateCatalogue();
        StartScenes.Add<AdvertisingInitialiser>(catalogue, "advertising", GameScene.Name);
        var shell = new TestShell(
            catalogue,
            "advertising",
            host ?? new(),
            configuration =>
            {
                configuration.experimentDefaults.advertInterval = interval;
                configuration.experimentDefaults.firstSessionAdvertBlockTime = block;
            }
        );
        shell.AwaitStart();
        ManagerOf(shell).ShowInterstitial(AdvertServedReason.StartGame, null, null);
        return shell;
    }

    private sealed class AdvertisingInitialiser : StandaloneTemplateInitialiser
    {
        protected override StandaloneGameManager AcquireGameManager() => AcquireManager<AdvertisingManager>();
    }

    /// <summary>
    /// Lifts the standalone game's refusal to request some advert types, without which the interval
    /// tests would have no interstitial to show.
    /// </summary>
    private sealed class AdvertisingManager : StandaloneGameManager
    {
        protected override bool AllowRequestAdvert(AdType type) => true;
    }
}
