/*
 * Drives the placeholder adverts through the same mediation interface that the game uses, and
 * checks the reports that come back. The constructor freezes the game clock, collects every report
 * in one list and starts the service, so each test begins with the service started and its first
 * reports still to come. Tests then ask for an advert, step the engine so that reports can arrive,
 * and compare the list or what stands on the screen.
 */
using LastLane.Content;
using Tessark.Platform.Online;
using Tessark.Platform.Ui;
using static Tessark.Platform.Online.AdvertEvent;
using static Tessark.Platform.Online.AdvertFormat;

namespace LastLane.Tests;

public sealed class PlaceholderAdvertTests : IDisposable
{
    private static readonly AdvertEvent Available = new RewardedAvailabilityChanged(true);

    /// <summary>
    /// Fields are set up from top to bottom, so the engine exists before the next lines ask for the
    /// current services and add a receiver to a scene.
    /// </summary>
    private readonly TestEngine test = new(GameContent.CreateCatalogue());
    private readonly IAdvertMediation adverts = OnlineServices.Current.Adverts;
    private readonly AdvertEventReceiver receiver = new SceneObject("").Add<AdvertEventReceiver>();
    private readonly List<AdvertEvent> heard = [];

    public PlaceholderAdvertTests()
    {
        // With game time at a standstill, an advert that ran on the game's clock would never get
        // to its end.
        Clock.Scale = 0;
        receiver.Received += heard.Add;
        adverts.Start("key");
    }

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_rewarded_advert_watched_to_its_end_rewards(bool watched)
    {
        adverts.Show(RewardedVideo, null);
        // A show reports nothing within the call itself. Even the availability from the start
        // waits for a frame.
        Assert.Empty(heard);
        test.Run(1);
        test.LeaveFor(TimeSpan.FromHours(1));

        if (watched)
            test.WatchAdvert();
        else
            test.CloseAdvert();
        test.Run(10);

        // The reward comes between opening and closing, and only if the advert was watched. In
        // both cases availability is reported again after the close.
        AdvertEvent[] reward = watched ? [new Rewarded("Reward", 1)] : [];
        Assert.Equal([Available, new Opened(RewardedVideo), .. reward, new Closed(RewardedVideo), Available], heard);
    }

    [Fact]
    public void An_interstitial_swallows_every_press_including_the_one_that_closes_it()
    {
        var leaks = 0;
        // Counts the frames that end with a press still visible to the game, which is what an
        // advert on top must prevent.
        test.Engine.On(
            FramePhase.Finished,
            () => leaks += Input.PointerWentDown || Input.KeyWentDown(Key.Escape) ? 1 : 0
        );

        ShowInterstitial();
        test.Tap(Screen.Size / 2);
        test.CloseAdvert();
        ShowInterstitial();
        test.Tap(Key.Escape);
        Assert.Equal((0, null), (leaks, test.Advert));

        // With no advert left, the same tap does reach the game, which proves that the counter
        // works. The one click is from the tap on the first interstitial.
        test.Tap(Screen.Size / 2);
        Assert.Equal((1, 1, 2), (leaks, heard.OfType<Clicked>().Count(), heard.OfType<Closed>().Count()));
    }

    [Fact]
    public void A_show_fails_when_nothing_is_loaded_or_the_screen_is_taken()
    {
        // Nothing has been loaded yet, so this show fails. The rewarded one below fails because
        // the interstitial holds the screen.
        adverts.Show(Interstitial, null);
        ShowInterstitial();
        adverts.Show(RewardedVideo, null);
        test.CloseAdvert();

        Assert.Equal([Interstitial, RewardedVideo], heard.OfType<ShowFailed>().Select(failure => failure.Format));
        Assert.Equal([new Closed(Interstitial)], heard.OfType<Closed>());
    }

    [Theory]
    [InlineData(BannerEdge.Bottom, 0)]
    [InlineData(BannerEdge.Top, 1920 - Theme.BannerHeight)]
    public void A_banner_lies_along_its_edge_and_can_be_hidden_before_it_is_ever_drawn(BannerEdge edge, float bottom)
    {
        var framesDrawn = 0;
        test.Engine.On(FramePhase.Layout, () => framesDrawn += test.Banner is null ? 0 : 1);
        // Hides the banner as soon as it reports that it has loaded, before a layout phase can see
        // it.
        receiver.Received += report => adverts.SetBannerHidden(report is Loaded);

        adverts.LoadBanner(edge, null);
        test.Step(3);
        Assert.Equal(0, framesDrawn);
        adverts.SetBannerHidden(false);
        test.Step();

        // Screen heights count from the bottom, so a banner at the top starts at 1920 less its own
        // height.
        Assert.Equal(new Rect(0, bottom, 1080, Theme.BannerHeight), test.Banner?.button.Rect().ScreenRect());
    }

    [Fact]
    public void A_banner_that_is_destroyed_while_it_loads_never_appears()
    {
        adverts.LoadBanner(BannerEdge.Bottom, null);
        adverts.DestroyBanner();
        // Gives the abandoned load frames in which it could still have put up its banner.
        test.Step(2);

        Assert.Null(test.Banner);
    }

    private void ShowInterstitial()
    {
        adverts.LoadInterstitial();
        adverts.Show(Interstitial, null);
        test.Step();
    }
}
