/*
 * Checks the advert manager and its adapter from activation through consent, requests and shows to
 * capped placements. Each test drives the manager, reports mediation events through the test bed,
 * and compares the complete list of callbacks heard, so a missing, repeated or misplaced callback
 * fails it. The main rule is that a request or a show ends exactly once, and that its type is
 * blocked until then.
 */
using Tessark.Platform.Online;
using Tessark.Utilities.Adverts;
using static Tessark.Platform.Online.AdvertEvent;
using static Tessark.Platform.Online.AdvertFormat;

namespace Tessark.Tests;

public class AdvertTests
{
    /// <summary>
    /// Each row holds the type shown, the events reported and the callbacks expected. A second
    /// Closed, or a Closed after ShowFailed, adds nothing. A rewarded video counts as watched only
    /// if the reward comes before the close; otherwise it is cancelled and a late reward is
    /// dropped. Events of another format leave the show open, as the last row proves.
    /// </summary>
    public static TheoryData<AdType, AdvertEvent[], string[]> Shows =>
        new()
        {
            {
                AdType.Interstitial,
                [new Opened(Interstitial), new Closed(Interstitial), new Closed(Interstitial)],
                ["watched"]
            },
            { AdType.Interstitial, [new ShowFailed(Interstitial, "broken"), new Closed(Interstitial)], ["broken"] },
            { AdType.VideoReward, [new Rewarded("coins", 5), new Closed(RewardedVideo)], ["5 coins", "watched"] },
            { AdType.VideoReward, [new Closed(RewardedVideo), new Rewarded("late", 5)], ["cancelled"] },
            { AdType.VideoReward, [new Closed(Interstitial), new ShowFailed(RewardedVideo, "broken")], ["broken"] },
        };

    [Theory]
    [InlineData("en-GB", false)]
    [InlineData("en-US", true)]
    public void Adverts_wait_for_consent_which_is_assumed_where_it_does_not_apply(string locale, bool handedOver)
    {
        using var test = new AdvertTestBed(ready: false, device => device.Locale = DeviceLocale.Parse(locale));
        // Consent cannot be recorded before activation.
        Assert.Throws<InvalidOperationException>(() => test.Manager.UpdateConsent(true, true));
        test.Manager.RegisterActivatedAction(() => test.Heard.Add($"activated {test.Manager.GdprApplicable}"));

        Assert.True(test.Manager.Activate(() => test.Heard.Add("ready"), () => test.Heard.Add("failed")));
        // Activated is not yet ready: until consent has been dealt with, requests are refused and
        // there is no ready platform.
        Assert.False(test.Request(AdType.Interstitial));
        Assert.False(test.Manager.AdvertCapped(AdType.Interstitial, "StopGame", () => test.Heard.Add("free")));
        Assert.Null(test.Manager.ReadyPlatform);
        // Both answers are no. For en-GB they are passed on as given, while for en-US, where GDPR
        // does not apply, the adapter and the mediation are still told yes.
        test.Manager.UpdateConsent(ageConfirmed: false, consentGiven: false);

        // The order shows when each action runs: the first on activation, "free" at once because
        // nothing is capped, and "ready" only after the consent update.
        Assert.Equal([$"activated {!handedOver}", "free", "ready"], test.Heard);
        Assert.Equal((handedOver, handedOver), (test.Adapter.GdprAgeConfirmed, test.Sdk.Consent));
        Assert.Same(test.Adapter, test.Manager.ReadyPlatform);
        Assert.Throws<InvalidOperationException>(test.Manager.RequestConsent);
    }

    [Fact]
    public void Without_a_key_activation_fails_and_only_failure_actions_run()
    {
        using var test = new AdvertTestBed(ready: false);
        test.Manager.ApplicationKey = "";
        test.Manager.RegisterReadyAction(() => test.Heard.Add("ready"));
        test.Manager.RegisterFailedAction(() => test.Heard.Add("early"));

        Assert.False(test.Manager.Activate(() => test.Heard.Add("complete"), () => test.Heard.Add("failed")));
        // Registered after the failure, so it has to run straight away; nothing later would
        // trigger it.
        test.Manager.RegisterFailedAction(() => test.Heard.Add("late"));
        test.Manager.RegisterActivatedAction(() => test.Heard.Add("activated"));

        Assert.Equal(["early", "failed", "late"], test.Heard);
        // The adapter gives up before it makes any call to the mediation.
        Assert.Empty(test.Sdk.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_identifier_is_answered_again_and_the_same_at_each_resume(bool supported)
    {
        using var test = new AdvertTestBed(device: device => device.SupportsAdvertisingId = supported);
        List<string?> answers = [];
        test.Step();
        // The action stays registered: it answers once for the present identifier and again after
        // the resume. Without support it is still called, with null.
        test.Manager.RegisterIdentifierReadyAction(() => answers.Add(test.Manager.Identifier));

        test.LeaveFor(TimeSpan.FromMinutes(1));
        test.Step();

        // The first answer serves as the expected value for both, so this checks the number of
        // answers and that they agree, whatever the identifier is.
        Assert.Equal([answers[0], answers[0]], answers);
        Assert.Equal((supported, supported), (answers[0] is not null, test.Manager.TrackingEnabled));
        Assert.Equal(["SetPaused True", "SetPaused False"], test.Sdk.Calls);
    }

    [Fact]
    public void A_request_has_one_outcome_and_blocks_others_of_its_type_meanwhile()
    {
        using var test = new AdvertTestBed();
        // An unsupported type is refused by the return value alone; no callback is heard for it.
        Assert.False(test.Request(AdType.OfferWall));
        Assert.True(test.Request(AdType.Interstitial));
        Assert.True(test.Request(AdType.VideoReward));
        Assert.False(test.Request(AdType.Interstitial));

        // The failure ends the interstitial request, so the Loaded after it finds no request and
        // is not heard. Unavailability is not an outcome for the video, whose request stays open
        // and makes the count 1.
        test.Report(
            new LoadFailed(Interstitial, "no fill"),
            new Loaded(Interstitial),
            new RewardedAvailabilityChanged(false)
        );
        Assert.Equal(1, test.Manager.RequestCount);
        Assert.False(test.Display(AdType.Interstitial));
        // The first report completes the video request and the second finds nothing left to
        // complete, so "loaded" is heard once.
        test.Report(new RewardedAvailabilityChanged(true), new RewardedAvailabilityChanged(true));

        Assert.Equal(["no fill", "loaded"], test.Heard);
        Assert.Equal(0, test.Manager.RequestCount);
        Assert.True(test.Manager.CanRequestAdvert(AdType.Interstitial));
        // The loaded video has not been shown yet, so another cannot be requested, whereas the
        // failed interstitial can be tried again.
        Assert.False(test.Manager.CanRequestAdvert(AdType.VideoReward));
    }

    [Theory, MemberData(nameof(Shows))]
    public void A_show_has_exactly_one_outcome(AdType type, AdvertEvent[] reports, string[] expected)
    {
        using var test = new AdvertTestBed();
        // The video already counts as available, so its request needs no event, whereas the
        // interstitial has to be reported as loaded.
        test.Sdk.IsRewardedVideoAvailable = true;
        // No callbacks are given here, so that Heard holds only what the show reports.
        test.Manager.RequestAdvert(type, null, null);
        if (type == AdType.Interstitial)
            test.Report(new Loaded(Interstitial));

        Assert.True(test.Display(type));
        Assert.EndsWith(" StopGame", test.Sdk.Calls[^1]);
        // A type cannot be requested while it is being shown; the same check after the reports
        // shows that the outcome lifts the block.
        Assert.False(test.Manager.CanRequestAdvert(type));
        test.Report(reports);

        Assert.Equal(expected, test.Heard);
        Assert.True(test.Manager.CanRequestAdvert(type));
    }

    [Fact]
    public void A_capped_placement_calls_back_once_when_it_frees_even_beside_a_callback_that_raises()
    {
        using var test = new AdvertTestBed();
        test.Sdk.CappedPlacements.Add("StopGame");
        // The callback that raises is registered first, so an exception that escaped from it would
        // keep the second one from being called.
        Assert.True(
            test.Manager.AdvertCapped(AdType.Interstitial, "StopGame", () => throw new IOException("careless"))
        );
        Assert.True(test.Manager.AdvertCapped(AdType.Interstitial, "StopGame", () => test.Heard.Add("freed")));
        // This placement is not capped, so the call returns false and the callback runs at once
        // instead of being kept.
        Assert.False(test.Manager.AdvertCapped(AdType.Interstitial, "Bonus", () => test.Heard.Add("free")));
        test.Step(3);
        Assert.Equal(["free"], test.Heard);

        test.Sdk.CappedPlacements.Clear();
        // Several steps run after the cap is lifted, so a callback that was not removed after its
        // call would be heard more than once.
        test.Step(3);

        Assert.Equal(["free", "freed"], test.Heard);
        // The exception is not lost: it must turn up as a reported error.
        test.ExpectError("careless");
    }

    [Fact]
    public void The_adapter_refuses_misuse_in_so_many_words()
    {
        using var test = new AdvertTestBed();
        var adapter = test.Adapter;
        // Leaves a request open, which the third case needs in order to be refused. The first case
        // relies on the activation already done by the test bed, and the fourth on no video having
        // been requested.
        test.Request(AdType.Interstitial);
        (Action Misuse, string Message)[] cases =
        [
            (() => test.Manager.Activate(null, null), "Initialise: Already initialised"),
            (() => adapter.RequestAd(AdType.OfferWall, null, null), "Advert of type: OfferWall: is not supported"),
            (
                () => adapter.RequestAd(AdType.Interstitial, null, null),
                "Advert of type: Interstitial: is already being requested"
            ),
            (
                () => adapter.DisplayAd(AdType.VideoReward, null, null, null, null, null),
                "Ad type of: VideoReward: has not been loaded"
            ),
            (() => adapter.HideAd(AdType.Interstitial, true), "Cannot hide advert of type: Interstitial"),
        ];

        Assert.All(cases, each => Assert.Equal(each.Message, Refusal.Of(each.Misuse)));
    }
}
