/*
 * Checks how an analytics manager passes events to two back ends, app services and game analytics,
 * depending on consent. The constructor swaps fakes for both into the host of a test scene, so a
 * test acts on the manager and then reads what the fakes noted. Activate stands for consent given
 * and Deactivate for consent withdrawn; events logged without consent are held and must come out
 * later, in order. Work that ends in a task is finished by giving the fake its result and then
 * stepping the test framework.
 */
using Tessark.Analytics;
using Tessark.Platform.Online;
using Values = System.Collections.Generic.Dictionary<string, object>;

namespace Tessark.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly FakeAppServices app = new();
    private readonly FakeGameAnalytics game = new();
    private readonly TestFramework test;
    private readonly AnalyticsManager analytics;

    public AnalyticsTests()
    {
        // The fakes have to be in the host before the scene is built, because the manager is
        // acquired while TestFramework is constructed. The other services stay as they were.
        var host = new TestHost { Services = real => real with { App = app, GameAnalytics = game } };
        test = new(scene => scene.AcquireManager<TestAnalyticsManager>(), host: host);
        analytics = test.Get<TestAnalyticsManager>();
    }

    /// <summary>
    /// Each row holds an event name, its data and the one call expected, or null for none. In
    /// Progression, the int 120 arrives as a score but the long 120L does not; a missing Second
    /// also drops Third, while a Second that is no string leaves a gap, "a::c". In Design, the
    /// parts "Ad" and "Shown" are joined and the number 7 is left out; the float 1.5f counts as a
    /// value and the double 1.5 does not. Debug does take a double.
    /// </summary>
    public static TheoryData<string, Values, string?> GameEvents =>
        new()
        {
            {
                "Progression",
                new()
                {
                    ["Status"] = "Complete",
                    ["First"] = "a",
                    ["Score"] = 120,
                },
                "Progression Complete a 120"
            },
            {
                "Progression",
                new()
                {
                    ["Status"] = "Fail",
                    ["First"] = "a",
                    ["Third"] = "c",
                    ["Score"] = 120L,
                },
                "Progression Fail a"
            },
            {
                "Progression",
                new()
                {
                    ["Status"] = "1",
                    ["First"] = "a",
                    ["Second"] = true,
                    ["Third"] = "c",
                },
                "Progression Undefined a::c"
            },
            {
                "Progression",
                new() { ["First"] = 1, ["Second"] = "b" },
                null
            },
            {
                "Design",
                new()
                {
                    ["0"] = "Ad",
                    ["1"] = 7,
                    ["2"] = "Shown",
                    ["4"] = "no",
                    ["Value"] = 1.5f,
                },
                "Design Ad:Shown 1.5"
            },
            {
                "Design",
                new() { ["0"] = "Ad", ["Value"] = 1.5 },
                "Design Ad"
            },
            {
                "Design",
                new() { ["1"] = "Ad" },
                null
            },
            {
                "Debug",
                new() { ["Value"] = 2.5 },
                "Debug 2.5"
            },
            {
                "Monetisation",
                new() { ["First"] = "a" },
                null
            },
        };

    public void Dispose() => test.Dispose();

    [Fact]
    public void Events_without_consent_reach_every_back_end_in_order_once_it_is_given()
    {
        LogDebug("a", "b");
        Assert.Empty(app.Events);
        Assert.Empty(game.Calls);

        // Activation sends the held "a" and "b", and "c" then goes straight out. That makes the
        // three events counted below, since "d" and "e" are logged after consent has gone.
        analytics.Activate();
        LogDebug("c");
        analytics.Deactivate();
        LogDebug("d", "e");
        Assert.Equal((false, false, 3), (app.IsCollecting, game.IsSubmitting, app.Events.Count));
        analytics.Activate();
        // A repeated activation must add nothing: the lists below hold one initialisation and no
        // event twice.
        analytics.Activate();

        Assert.Equal(["Initialise player", "Debug a", "Debug b", "Debug c", "Debug d", "Debug e"], game.Calls);
        Assert.Equal(["a", "b", "c", "d", "e"], app.Events.Select(sent => sent.Parameters[0].Value));
        Assert.Equal((true, true), (app.IsCollecting, game.IsSubmitting));
        Assert.Equal(("player", 60), (app.UserId, app.SessionTimeout.TotalSeconds));
    }

    [Fact]
    public void Consent_withdrawn_while_the_dependencies_are_being_fixed_stays_withdrawn()
    {
        app.Dependencies = DependencyStatus.Unavailable;
        analytics.Activate();
        // Consent goes while the fix is still pending, so the answer given next must not start
        // collecting. Only a fresh Activate may.
        analytics.Deactivate();

        app.Fixes.Give(DependencyStatus.Available);
        test.Step();
        Assert.False(app.IsCollecting);

        analytics.Activate();
        Assert.True(app.IsCollecting);
    }

    [Fact]
    public void A_failing_back_end_ends_the_activation_and_the_events_are_kept()
    {
        LogDebug("kept");
        game.Failure = new IOException();
        Assert.Throws<IOException>(analytics.Activate);
        // The exception leaves Activate before app services have received the event, so the retry
        // can deliver it without a duplicate.
        Assert.Empty(app.Events);

        game.Failure = null;
        analytics.Activate();

        Assert.Equal(["Initialise player", "Debug kept"], game.Calls);
    }

    [Fact]
    public void App_services_get_plain_names_and_three_kinds_of_value()
    {
        analytics.Activate();

        analytics.LogCustomEvent(
            "level-up",
            new()
            {
                ["9 lives!"] = (byte)9,
                ["_hidden"] = 0.5m,
                ["on"] = true,
            },
            true
        );

        var (name, parameters) = Assert.Single(app.Events);
        Assert.Equal("level_up", name);
        // Characters other than letters, digits and underscores become underscores, and a name
        // that starts with a digit or an underscore gains a prefix: "9 lives!" ends as
        // "x_9_lives_". The bool arrives as text, and the common parameter comes last.
        Assert.Equal([new("x_9_lives_", 9), new("x_hidden", 0.5), new("on", "True"), new("common", 1)], parameters);
    }

    [Theory, MemberData(nameof(GameEvents))]
    public void Game_analytics_gets_only_what_fits_its_three_events(string name, Values data, string? expected)
    {
        analytics.Activate();

        analytics.LogCustomEvent(name, data, addCommonParameters: false);

        // Skips the initialisation call that Activate caused. SingleOrDefault gives null when
        // nothing followed and throws if one event led to two calls.
        Assert.Equal(expected, game.Calls.Skip(1).SingleOrDefault());
    }

    [Fact]
    public void The_instance_token_can_be_mailed_once_it_has_arrived()
    {
        analytics.Activate();
        app.Tokens.Give(Task.FromResult("token42"));
        test.Step();

        // No frame is stepped between this assignment and the check, so the URL must have been
        // opened by the time the assignment is done.
        analytics.instanceIdEmail = "me@example.com";

        Assert.EndsWith("body=token42", Assert.Single(test.Host.Device.OpenedUrls));
    }

    /// <summary>
    /// Logs one event per value. Common parameters are left off so that the value is the first
    /// parameter, which the consent test reads by index.
    /// </summary>
    private void LogDebug(params string[] values)
    {
        foreach (var value in values)
            analytics.LogCustomEvent("Debug", new() { ["Value"] = value }, addCommonParameters: false);
    }

    private sealed class TestAnalyticsManager : AnalyticsManager
    {
        public override int SessionTimeout => 60;

        protected override string GetPlayerId() => "player";

        protected override void AddCommonParameters(Values eventData) => eventData["common"] = 1;
    }
}
