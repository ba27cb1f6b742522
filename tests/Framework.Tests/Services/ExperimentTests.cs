/*
 * Checks how an experiment manager fetches remote values and activates them, and how it treats
 * answers that fail, come late or belong to an aborted attempt. Initialise first needs the
 * dependencies to be available, then starts a fetch. The fakes hold each fix and fetch open until
 * a test gives its result, and the manager acts on that result in a later step. The test subclass
 * records what the manager activates.
 */
using Tessark.Experiments;
using Tessark.Platform.Online;
using static Tessark.Experiments.ExperimentManager;

namespace Tessark.Tests;

public sealed class ExperimentTests : IDisposable
{
    private readonly FakeAppServices app = new() { Remote = { Values = { ["speed"] = "2", ["unset"] = "" } } };
    private readonly TestFramework test;
    private readonly TestExperimentManager experiments;

    public ExperimentTests()
    {
        test = new(
            scene => scene.AcquireManager<TestExperimentManager>(),
            host: new TestHost { Services = real => real with { App = app } }
        );
        experiments = test.Get<TestExperimentManager>();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Values_arrive_once_and_on_the_main_thread_after_the_dependencies_are_fixed()
    {
        app.Dependencies = DependencyStatus.Unavailable;
        experiments.Initialise();
        // A second call during an attempt must not start another one. The zero counts at the end
        // show that no fix or fetch was left waiting.
        experiments.Initialise();
        app.Fixes.Give(DependencyStatus.Available);
        test.Step();

        app.Remote.Fetches.Give(Task.CompletedTask);
        // The fetch is complete, but nothing may happen until the next step runs the continuation
        // on the main thread.
        Assert.Empty(experiments.Heard);
        Assert.False(experiments.Ready);
        test.Step();
        experiments.Initialise();

        Assert.Equal(["prepare", "speed=2"], experiments.Heard);
        Assert.Equal((State.Initialised, 0, 0), (experiments.Progress, app.Fixes.Count, app.Remote.Fetches.Count));
        Assert.Equal((true, TimeSpan.Zero), (app.Remote.DeveloperMode, app.Remote.CacheExpiry));
    }

    /// <summary>
    /// Covers a task that faults although the status says success, and tasks that complete with a
    /// status other than success. Each of them returns the state to Uninitialised but still makes
    /// the manager ready.
    /// </summary>
    [Theory]
    [InlineData(true, FetchStatus.Success)]
    [InlineData(false, FetchStatus.Failure)]
    [InlineData(false, FetchStatus.Pending)]
    public void A_failed_fetch_changes_nothing_and_leaves_the_manager_ready(bool faulted, FetchStatus status)
    {
        experiments.Initialise();
        app.Remote.LastFetch = new(status);

        app.Remote.Fetches.Give(faulted ? Task.FromException(new IOException()) : Task.CompletedTask);
        test.Step();

        Assert.Equal((State.Uninitialised, true), (experiments.Progress, experiments.Ready));
        Assert.Empty(experiments.Heard);
    }

    [Fact]
    public void Answers_to_aborted_attempts_are_ignored()
    {
        app.Dependencies = DependencyStatus.Unavailable;
        // The first round asks for a fix; the next two find the dependencies available and start a
        // fetch each. With the attempt after the loop, one fix and three fetches are open, and
        // only the last fetch counts.
        for (var i = 0; i < 3; i++)
        {
            experiments.Initialise();
            experiments.Abort();
            app.Dependencies = DependencyStatus.Available;
        }
        experiments.Initialise();

        app.Fixes.Give(DependencyStatus.Unavailable);
        app.Remote.Fetches.Give(Task.CompletedTask);
        test.Step();
        Assert.Equal((State.Initialising, ""), (experiments.Progress, app.Remote.GetText("speed")));

        // Two fetches are still open here. Index 1 is the live one, and the failure then goes to
        // an aborted one, which must not undo the success.
        app.Remote.Fetches.Give(Task.CompletedTask, index: 1);
        app.Remote.Fetches.Give(Task.FromException(new IOException()));
        test.Step();
        Assert.Equal(State.Initialised, experiments.Progress);
    }

    [Fact]
    public void An_answer_after_the_game_has_quit_is_dropped()
    {
        experiments.Initialise();
        test.Engine.Quit();

        app.Remote.Fetches.Give(Task.CompletedTask);

        Assert.Empty(experiments.Heard);
    }

    private sealed class TestExperimentManager : ExperimentManager
    {
        public List<string> Heard { get; } = [];

        public State Progress => state;

        protected override void ActivateExperimentVariant(string experiment, string variant) =>
            Heard.Add($"{experiment}={variant}");

        /// <summary>
        /// Recorded in the same list as the variants, so a test can see that it runs before the
        /// first of them.
        /// </summary>
        protected override void PrepareForActivate() => Heard.Add("prepare");
    }
}
