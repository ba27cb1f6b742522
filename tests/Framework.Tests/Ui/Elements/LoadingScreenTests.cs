/*
 * Runs a LoadingScreenManager through loading, showing, hiding, replacing and disposing of its
 * screens, and checks callbacks, canvas state and the current screen. The constructor acquires
 * Curtains during a scene change, then gives it the name of a panel built by AddScreen. Tests call
 * Load before they display anything, since that waits until the screen is ready. Callbacks made by
 * Note append to calls, so the order of that list is the order in which transitions were reported.
 */
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;
using Flags = Tessark.Ui.LoadingScreen.DisplayFlags;

namespace Tessark.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private readonly List<string> calls = [];
    private readonly UiDataPanelLoadingScreen data;
    private readonly Curtains manager;

    public LoadingScreenTests()
    {
        bed.ChangeScene("game", scene => scene.AcquireManager<Curtains>());
        manager = bed.Get<Curtains>();
        (manager.Scene, data) = AddScreen();
    }

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_screen_loads_hidden_and_reports_each_end_of_its_transition_once()
    {
        var covered = bed.Record<NotificationOnLoadingScreenFullyVisible>();
        Load();
        Assert.True(data.canvas.disabled.Value);
        Assert.Throws<InvalidOperationException>(() => manager.Initialise(false));

        // The transition lasts 0.5 seconds, so hiding after 0.2 turns it round before the screen
        // is fully visible. The "visible" callback is kept, and runs just ahead of "instant" once
        // the next display completes.
        manager.Display(Flags.None, Note("visible"));
        bed.Run(0.2);
        Assert.False(data.canvas.disabled.Value);
        manager.Hide(Note("hidden"));
        bed.Run(1);
        Assert.Equal(["hidden"], calls);
        Assert.Equal((true, null), (data.canvas.disabled.Value, manager.currentScreen));

        manager.Display(Flags.Instant, Note("instant"));
        manager.Hide(null);
        bed.Run(1);
        // With no current screen, Hide calls back at once and passes null.
        manager.Hide(screen => calls.Add($"none: {screen is null}"));
        Assert.Equal(["hidden", "visible", "instant", "none: True"], calls);
        Assert.Single(covered);
    }

    [Fact]
    public void A_second_screen_replaces_the_first_which_may_dispose_of_itself()
    {
        // Made without the manager, so that Show can be given a screen that differs from the one
        // the manager loads itself.
        var second = LoadingScreen.Create<LoadingScreen>(
            bed.Initialiser,
            bed.Ui,
            AddScreen().Name,
            new DefaultAsynchronousOperation<LoadingScreen>()
        );
        Load();
        manager.Display(Flags.Instant | Flags.DisposeWhenHidden, null);

        manager.Show(second, Flags.None, Note("second"));
        bed.Run(1);

        // The first screen goes when it is replaced, taking its panel with it. The manager is then
        // no longer Ready, even though second is the current screen.
        Assert.Equal(["second"], calls);
        Assert.Equal((second, false), (manager.currentScreen, manager.Ready));
        Assert.Throws<KeyNotFoundException>(() => bed.Ui.GetPanelByName(manager.Scene));
    }

    [Fact]
    public void A_screen_displayed_again_the_moment_it_is_hidden_stays_in_sight()
    {
        Load();
        manager.Display(Flags.Instant, null);
        // Display is called from inside the hide callback, so the end of hiding must not switch
        // the canvas off afterwards. Two seconds cover both 0.5 second transitions.
        manager.Hide(_ => manager.Display(Flags.None, null));
        bed.Run(2);

        Assert.False(data.canvas.disabled.Value);
    }

    [Fact]
    public void Disposing_of_a_screen_that_is_still_loading_cancels_the_load()
    {
        var load = new DefaultAsynchronousOperation<LoadingScreen>(Note("loaded"));
        load.cancelAction += () => calls.Add("cancelled");

        // Disposal follows creation with no frame between them, so the load is still pending: its
        // cancel action must run, its completion callback must not, and input must be left
        // unblocked.
        LoadingScreen.Create<LoadingScreen>(bed.Initialiser, bed.Ui, manager.Scene, load).Dispose();
        bed.Run(1);

        Assert.Equal(["cancelled"], calls);
        Assert.False(bed.Ui.InputBlocked);
    }

    private Action<LoadingScreen?> Note(string call) => _ => calls.Add(call);

    private void Load()
    {
        manager.Initialise(displayWhenLoaded: false);
        // Ready alone is not enough, because taps and transitions are tested with input released
        // as well.
        bed.RunUntil(() => manager.Ready && !bed.Ui.InputBlocked);
    }

    private (string Name, UiDataPanelLoadingScreen Data) AddScreen()
    {
        var clock = Node<UiDataStorageNodeAnimate>("transition", clock => clock.SetAnimationTimeValues(0.5f));
        var canvas = Node<UiDataStorageNodeCanvas>("canvas");
        var panel = Node<UiDataPanelLoadingScreen>(
            "panel",
            panel => (panel.mainLoadingTransition, panel.canvas) = (clock, canvas)
        );
        return (bed.AddPanel(null, clock, canvas, panel), panel);
    }

    private sealed class Curtains : LoadingScreenManager
    {
        /// <summary>
        /// Settable because the manager is acquired before AddScreen has supplied a name;
        /// LoadingScreenSceneName reads it on each call.
        /// </summary>
        public string Scene { get; set; } = "";

        protected override string LoadingScreenSceneName => Scene;

        protected override UiManager AcquireUiManager() => Initialiser.AcquireManager<PlainUiManager>();
    }
}
