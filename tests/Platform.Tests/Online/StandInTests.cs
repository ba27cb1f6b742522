/*
 * Exercises the analytics and remote configuration services through the files they use in the
 * persistent folder. The analytics test reads back the JSON lines that the services wrote, and the
 * configuration tests write the JSON that a fetch will read. Configuration passes through two
 * stages: Fetch ends in a later frame, and Activate then makes its values visible.
 */
using System.Text.Json.Nodes;
using Tessark.Platform.Online;

namespace Tessark.Platform.Tests;

public sealed class StandInTests : IDisposable
{
    private readonly TestEngine test = new();

    private static IRemoteConfiguration Remote => OnlineServices.Current.App.RemoteConfiguration;

    private string JournalPath => Path.Combine(test.Host.Folders.Persistent, AnalyticsJournal.FileName);

    public void Dispose() => test.Dispose();

    [Fact]
    public void Events_are_written_only_while_their_service_is_switched_on()
    {
        var (_, app, game, attribution, _, _) = OnlineServices.Current;
        attribution.Configure("key", "secret", TimeSpan.Zero);
        attribution.Initialise();
        // Attribution is configured and initialised but not yet opted in, and the other services
        // are untouched, so not even an empty journal may appear.
        LogToAll();
        Assert.False(File.Exists(JournalPath));

        app.Analytics.IsCollecting = true;
        game.Initialise();
        attribution.OptIn();
        LogToAll();
        app.Analytics.IsCollecting = game.IsSubmitting = false;
        attribution.StopTracking();
        LogToAll();

        // Only the middle round is written, one line for each service. NaN becomes text because
        // JSON has no such number, the line break stays escaped so that an event keeps to one
        // line, and the null value gets no entry.
        Assert.Equal(
            ["""{"kills":3,"accuracy":"NaN"}""", """{"id":"two\nlines"}""", """{"Data":0.5}"""],
            File.ReadLines(JournalPath).Select(line => JsonNode.Parse(line)?["parameters"]?.ToJsonString())
        );

        void LogToAll()
        {
            app.Analytics.LogEvent("won", [new("kills", 3), new("accuracy", double.NaN)]);
            game.LogDesign("two\nlines", value: null);
            attribution.LogEvent("watched", ("Data", 0.5f));
        }
    }

    [Fact]
    public void A_full_journal_keeps_its_newest_lines_whole()
    {
        var journal = new AnalyticsJournal(JournalPath, sizeLimit: 1000);

        for (var i = 0; i < 50; i++)
            journal.Write("app", "player", $"{i}");

        var kept = File.ReadLines(JournalPath).Select(line => $"{JsonNode.Parse(line)?["event"]}").ToArray();
        // The lower bound shows that trimming leaves a good part of the journal and does not empty
        // it.
        Assert.InRange(new FileInfo(JournalPath).Length, 400, 1000);
        // The kept events must run without a gap up to the last one: if 8 lines remain, they are
        // 42 to 49.
        Assert.Equal(Enumerable.Range(50 - kept.Length, kept.Length).Select(i => $"{i}"), kept);
    }

    [Fact]
    public void Fetched_values_show_only_once_activated_and_fall_back_on_the_defaults()
    {
        Remote.SetDefaults(new Dictionary<string, object> { ["speed"] = 1.5f, ["price"] = 10f });

        // The text 2.5 can be read as a number but dear cannot, so price falls back on its default
        // of 10. The unquoted false comes back as text.
        Fetch("""{ "speed": "2.5", "price": "dear", "adverts": false }""");
        // The fetch has succeeded, but until Activate the number is still the default 1.5.
        Assert.Equal((FetchStatus.Success, 1.5), (Remote.LastFetch.Status, Remote.GetNumber("speed")));
        Remote.Activate();

        Assert.Equal(["speed", "price", "adverts"], Remote.Keys);
        Assert.Equal(
            (2.5, 10, "false"),
            (Remote.GetNumber("speed"), Remote.GetNumber("price"), Remote.GetText("adverts"))
        );
    }

    /// <summary>
    /// With no file the fetch fails with the reason None; content of the wrong form gives Error. In
    /// the last case the nested value spoils the whole file, so the valid speed is not kept either.
    /// </summary>
    [Theory]
    [InlineData(null, FetchFailure.None)]
    [InlineData("", FetchFailure.Error)]
    [InlineData("[]", FetchFailure.Error)]
    [InlineData("""{ "speed": "2", "nested": {} }""", FetchFailure.Error)]
    public void An_absent_or_malformed_file_is_a_failed_fetch(string? json, FetchFailure reason)
    {
        Fetch(json);
        Remote.Activate();

        Assert.Equal((FetchStatus.Failure, reason), (Remote.LastFetch.Status, Remote.LastFetch.Failure));
        Assert.Empty(Remote.Keys);
    }

    private void Fetch(string? json)
    {
        if (json is not null)
            File.WriteAllText(Path.Combine(test.Host.Folders.Persistent, FileRemoteConfiguration.FileName), json);
        var isDone = false;
        Remote.Fetch(_ => isDone = true);
        // The callback must not run inside Fetch itself, but only once the engine has moved on.
        Assert.False(isDone);
        test.RunUntil(() => isDone);
    }
}
