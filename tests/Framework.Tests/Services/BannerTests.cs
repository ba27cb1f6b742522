/*
 * Checks when a banner is loaded, shown, moved and closed, by driving an advert manager over a
 * fake SDK. A test requests a banner, reports SDK events such as a finished load by hand, and
 * steps frames to let a delayed reload begin. It then compares the load calls the SDK received,
 * whether the banner is visible and which events listeners heard.
 */
using Tessark.Platform.Online;
using Tessark.Utilities.Adverts;

namespace Tessark.Tests;

public class BannerTests
{
    private static readonly AdvertEvent Loaded = new AdvertEvent.Loaded(AdvertFormat.Banner);

    [Fact]
    public void A_position_set_before_consent_holds_for_the_first_banner()
    {
        using var test = new AdvertTestBed(ready: false);
        test.Manager.SetBannerPosition(BannerPosition.TopLeft);

        test.Manager.Activate(() => test.Request(AdType.Banner), null);
        // The activation callback requests the banner, so the position set earlier has to survive
        // until consent sets that off. TopLeft reaches the SDK as "Top".
        test.Manager.UpdateConsent(true, true);

        Assert.Equal("LoadBanner Top", test.Sdk.Calls[^1]);
    }

    [Fact]
    public void A_banner_hidden_while_it_loads_stays_hidden_until_it_is_wanted()
    {
        using var test = new AdvertTestBed();
        test.Request(AdType.Banner);
        test.Manager.HideBannerAdvert(true);

        test.Report(Loaded);
        Assert.False(test.Sdk.IsBannerVisible);

        // Showing the banner again reuses the one already loaded; the call list still holds only
        // the first load.
        test.Manager.HideBannerAdvert(false);
        Assert.True(test.Sdk.IsBannerVisible);
        Assert.Equal(["LoadBanner Bottom"], test.Sdk.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Moving_a_banner_reloads_it_once_and_as_hidden_as_it_was(bool hidden)
    {
        using var test = WithBanner();
        test.Manager.HideBannerAdvert(hidden);
        // This position must cause no load even after two frames, so the single load checked at
        // the end comes from the move to Top.
        test.Manager.SetBannerPosition(BannerPosition.Center);
        test.Step(2);
        Assert.Empty(test.Sdk.Calls);

        test.Manager.SetBannerPosition(BannerPosition.Top);
        // The placement changes after the move was asked for but before the reload starts, and the
        // load call still carries "Menu".
        test.Adapter.BannerPlacement = "Menu";
        test.Step(2);
        test.Report(Loaded);

        Assert.Equal(["LoadBanner Top Menu"], test.Sdk.Calls);
        Assert.Equal(!hidden, test.Sdk.IsBannerVisible);
        // This one entry stems from the load in WithBanner, which leaves Heard uncleared. The
        // reload is therefore not announced.
        Assert.Equal(["loaded"], test.Heard);
    }

    [Fact]
    public void A_banner_moved_while_it_loads_ends_up_at_its_new_place()
    {
        using var test = new AdvertTestBed();
        test.Request(AdType.Banner);
        test.Manager.SetBannerPosition(BannerPosition.Top);

        test.Report(Loaded);
        // The first load was for the old place at the bottom, so its banner stays invisible until
        // the reload at the top has finished.
        Assert.False(test.Sdk.IsBannerVisible);
        test.Step(2);
        test.Report(Loaded);

        Assert.Equal(["LoadBanner Bottom", "LoadBanner Top"], test.Sdk.Calls);
        Assert.True(test.Sdk.IsBannerVisible);
        Assert.Equal(["loaded"], test.Heard);
    }

    [Fact]
    public void After_a_failed_reload_a_banner_can_be_requested_again()
    {
        using var test = WithBanner();
        test.Manager.HideBannerAdvert(true);
        test.Manager.SetBannerPosition(BannerPosition.Top);
        test.Step(2);

        test.Report(new AdvertEvent.LoadFailed(AdvertFormat.Banner, "no fill"));

        Assert.True(test.Manager.CanRequestAdvert(AdType.Banner));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_closed_banner_does_not_come_back_from_a_reload(bool loadHasBegun)
    {
        using var test = WithBanner();
        test.Manager.HideBannerAdvert(true);
        test.Manager.SetBannerPosition(BannerPosition.Top);
        // Zero frames closes the banner while its reload is still waiting, and two frames closes
        // it with the load under way. Only the second case has an SDK call and a late Loaded event
        // to report.
        test.Step(loadHasBegun ? 2 : 0);

        test.Adapter.CloseAd(AdType.Banner);
        test.Step(2);
        test.Report(loadHasBegun ? [Loaded] : []);

        Assert.Equal(loadHasBegun ? 1 : 0, test.Sdk.Calls.Count);
        Assert.False(test.Sdk.IsBannerVisible);
        Assert.True(test.Manager.CanRequestAdvert(AdType.Banner));
    }

    /// <summary>
    /// Gives a test bed whose banner has loaded, with the SDK calls cleared so that a test counts
    /// only its own. The caller must dispose it.
    /// </summary>
    private static AdvertTestBed WithBanner()
    {
        var test = new AdvertTestBed();
        test.Request(AdType.Banner);
        test.Report(Loaded);
        test.Sdk.Calls.Clear();
        return test;
    }
}
