using Template;
using static Template.BaseTemplateGameManager;

namespace LastLane.Tests;

public class ConsentTests
{
    [Fact]
    public void A_refusal_holds_and_the_banner_leads_back_to_the_settings()
    {
        using var game = TestGame.Launch(locale: "en-GB");
        game.Tap(game.Consent.rejectButton);
        game.Tap(game.Consent.analyticsSwitch);
        game.Tap(game.Consent.acceptButton);
        game.Tap(game.ConsentBanner.closeButton);
        Assert.False(game.IsOpen(ShellPanels.GdprBanner));

        game.Restart();
        game.Tap(game.ConsentBanner.settingsButton);
        Assert.False(game.Consent.analyticsSwitch.state.Value);
        game.Tap(game.Consent.closeButton);
        game.Reach(game.MainMenu.startButton);
        game.Run(1);
        Assert.False(game.IsOpen(ShellPanels.GdprBanner), "Nothing more was withdrawn.");
        Assert.Empty(game.AnalyticsLines);

        game.Restart();
        game.Tap(game.ConsentBanner.settingsButton);
        game.Tap(game.Consent.analyticsSwitch);
        game.Tap(Key.Escape);
        game.Reach(game.MainMenu.startButton);
        Assert.NotEmpty(game.AnalyticsLines);
    }

    [Fact]
    public void The_age_switch_shows_what_is_stored_and_gates_accepting_and_adverts()
    {
        using var game = TestGame.Launch(locale: "en-GB");
        Assert.True(game.Consent.ageSwitch.state.Value);
        game.Tap(game.Consent.ageSwitch);

        game.Restart();
        var consent = game.Consent;
        Assert.False(consent.ageSwitch.state.Value);
        game.Tap(consent.rejectButton);
        game.Tap(consent.adsSwitch);
        game.Tap(consent.acceptButton);
        Assert.True(consent.adsSwitch.state.Value);
        Assert.False(game.Manager.CompletedGdpr);

        game.Tap(consent.ageSwitch);
        game.Tap(consent.adsSwitch);
        game.Tap(consent.acceptButton);
        Assert.True(game.Manager is { CompletedGdpr: true, AcceptedGdprAds: false, AcceptedGdprAnalytics: true });
    }

    [Fact]
    public void The_long_welcome_asks_once_more_after_a_refusal_and_then_brings_the_banner()
    {
        using var game = OpenedOn(GdprMode.Welcome);
        game.Tap(game.Consent.analyticsSwitch);
        game.Tap(game.Consent.acceptButton);
        game.Run(1);
        Assert.Equal(GdprMode.Confirm, game.Consent.modeSelector.CurrentState);

        game.Tap(game.Consent.acceptButton);

        game.Reach(game.ConsentBanner.closeButton);
        Assert.False(game.IsOpen(ShellPanels.Gdpr));
    }

    [Fact]
    public void Presses_on_a_page_that_is_sliding_out_neither_reopen_it_nor_lose_the_banner()
    {
        using var game = OpenedOn(GdprMode.Settings);
        var consent = game.Consent;
        game.Tap(consent.adsSwitch);
        game.Tap(consent.closeButton);

        game.Tap(consent.informationButton.ScreenRect.Centre);
        game.Tap(consent.closeButton.ScreenRect.Centre);

        game.Reach(game.ConsentBanner.closeButton);
        Assert.False(game.IsOpen(ShellPanels.Gdpr));
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(false, "Access")]
    [InlineData(true, "Delete")]
    public void A_request_needs_a_name_and_an_address_and_becomes_an_email(bool delete, string word)
    {
        using var game = OpenedOn(GdprMode.Settings);
        var consent = game.Consent;
        game.Tap(consent.informationButton);
        game.Tap(delete ? consent.forgetButton : consent.accessButton);
        game.Type(consent.emailButton, " robin@example.com ");
        game.Tap(consent.sendButton);
        Assert.Empty(game.Host.Device.OpenedUrls);
        Assert.Equal($"{word} my data", consent.accessTitleText.ShownText);

        game.Type(consent.nameButton, "Robin &cc={x");
        game.Tap(consent.sendButton);

        var id = game.Manager.AdvertManager.Identifier;
        Assert.Equal(
            [
                $"mailto:privacy@example.com?subject={word} my data [{id}]",
                $"body=mode: {word}\nname: Robin &cc={{x\nemail: robin@example.com\n"
                    + $"advertising_identifier: [{id}]\nplatform: Android\ngame: Last Lane",
            ],
            Assert.Single(game.Host.Device.OpenedUrls).Split('&').Select(Uri.UnescapeDataString)
        );
        Assert.Equal(GdprMode.Information, consent.modeSelector.CurrentState);
    }

    [Theory]
    [InlineData(false, "privacy@example.com")]
    [InlineData(true, "not an address")]
    public void A_request_that_no_mail_program_takes_keeps_its_details_and_says_so(bool opens, string address)
    {
        using var game = TestGame.Launch(
            locale: "en-GB",
            configure: configuration => configuration.links.dataRequestAddress = address
        );
        game.Tap(game.Consent.acceptButton);
        game.Reach(game.MainMenu.startButton);
        game.Manager.ShowGdpr(GdprMode.Information, null);
        var consent = game.Consent;
        game.Tap(consent.accessButton);
        game.Type(consent.nameButton, "Robin");
        game.Type(consent.emailButton, "robin@example.com");
        game.Host.Device.OpensUrls = opens;

        game.Tap(consent.sendButton);
        game.Run(0.5);

        Assert.Equal(GdprMode.Access, consent.modeSelector.CurrentState);
        Assert.Equal(["Robin", "robin@example.com"], [consent.nameText.ShownText, consent.emailText.ShownText]);
        Assert.Contains(game.ShownTexts(), text => text.StartsWith("No mail app could be opened"));
        Assert.DoesNotContain(game.ShownTexts(), text => text.StartsWith("This prepares an email"));
        Assert.True(consent.sendButton.pressEnabled.Value);
        Assert.Empty(game.CutOffTexts());

        game.Host.Device.OpensUrls = true;
        game.Manager.RuntimeConfiguration.links.dataRequestAddress = "privacy@example.com";
        game.Tap(consent.sendButton);
        game.Run(0.5);

        Assert.Equal(GdprMode.Information, consent.modeSelector.CurrentState);
        Assert.False(consent.sendFailedSelector.CurrentBooleanState);
        Assert.Equal(opens ? 1 : 2, game.Host.Device.OpenedUrls.Count);
    }

    [Fact]
    public void Limited_tracking_ends_a_request_and_switches_adverts_off_without_a_banner()
    {
        using var game = OpenedOn(GdprMode.Information);
        var consent = game.Consent;
        game.Tap(consent.accessButton);
        game.LeaveFor(TimeSpan.FromSeconds(5));
        Assert.False(consent.idfaText.text.Value is { Length: > 0 });
        game.Step(2);

        game.Manager.AdvertManager.SetIdentifier("limited", false);
        game.Tap(consent.accessButton);
        Assert.Equal(GdprMode.Information, consent.modeSelector.CurrentState);
        Assert.Equal("limited", consent.idfaText.ShownText);

        game.Tap(consent.backButton);
        game.Tap(consent.adsSwitch);
        game.Tap(consent.closeButton);
        game.Reach(game.MainMenu.startButton);
        Assert.False(game.Manager.AcceptedGdprAds || game.IsOpen(ShellPanels.GdprBanner));
    }

    [Fact]
    public void A_link_opens_once_however_often_the_panel_has_been_shown_and_leaves_nothing_behind()
    {
        using var game = OpenedOn(GdprMode.Settings);

        game.Tap(game.Consent.policyButton);
        game.Step(3);

        Assert.Equal([game.Manager.RuntimeConfiguration.links.policyUrl], game.Host.Device.OpenedUrls);
        Assert.Null(Scenes.FindAnywhere<WebView>());
    }

    [Theory]
    [InlineData("en-GB")]
    [InlineData("de-DE")]
    public void Every_page_is_translated_and_fits(string locale)
    {
        using var game = TestGame.Launch(locale: locale);
        foreach (
            var (mode, failed) in Enum.GetValues<GdprMode>()
                .Select(mode => (mode, false))
                .Append((GdprMode.Access, true))
        )
        {
            game.Consent.sendFailedSelector.CurrentBooleanState = failed;
            game.Consent.modeSelector.CurrentState = mode;
            game.Run(0.5);

            Assert.Empty(game.CutOffTexts());
            Assert.DoesNotContain(game.ShownTexts(), text => text.Contains("loc_"));
        }
    }

    private static TestGame OpenedOn(GdprMode mode)
    {
        var game = TestGame.Launch(locale: "en-GB");
        game.Tap(game.Consent.acceptButton);
        game.Reach(game.MainMenu.startButton);
        game.Manager.ShowGdpr(mode, null);
        return game;
    }
}
