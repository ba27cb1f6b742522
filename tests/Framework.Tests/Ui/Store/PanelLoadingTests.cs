/*
 * Covers the life of a panel in the UI manager: loading its scene, blocking input meanwhile,
 * sharing data assets, surviving or ending with a scene change, and closing. Most loading tests go
 * through the Load helper, which writes the ways a load can end into the outcomes list, while
 * tests that merely need a finished panel use bed.Open. Loads take several frames, so the bed is
 * stepped before results are read. Input blocks are counted rather than switched, so a load that
 * ends in whatever way must give back its own block or the UI stays dead.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;
using Panel = Tessark.Ui.UiManager.Panel;

namespace Tessark.Tests;

public sealed class PanelLoadingTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private readonly List<string> outcomes = [];

    /// <summary>
    /// Pairs the expected message with the damage that causes it. Messages are compared in full, so
    /// they must match the reported text letter for letter. In the first case the panel still
    /// exists but is no longer a root object of its scene.
    /// </summary>
    public static TheoryData<string, Action<UiPanel>> FaultyPanels =>
        new()
        {
            {
                "Could not find the UiPanel object in the scene: panel1",
                panel => panel.Transform.SetParent(new SceneObject("Above").Transform)
            },
            { "Panel's dataStorage field is null in the scene: panel1", panel => panel.dataStorage = null },
            { "Panel's eventSystem field is null in scene: panel1", panel => panel.eventSystem = null },
            {
                "Panel's secondard data storage node list is null in scene: panel1",
                panel => panel.secondaryDataStorageList = null
            },
        };

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_panel_takes_no_input_until_a_frame_after_its_caller_has_set_it_up()
    {
        var clicks = 0;
        var name = bed.AddPanel(panel =>
            AddImage(panel.Object, new Rect(0, 0, 200, 200)).Object.Add<Button>().Clicked += () => clicks++
        );
        var notices = bed.Record<NotificationUiPanel>();

        Load(name);
        // Stops as soon as the caller has been told of the panel, while the load's input block is
        // still in force.
        bed.RunUntil(() => outcomes.Count > 0);
        Assert.True(bed.Ui.IsHandlingInput());
        bed.Tap(new Vector2(100));
        // The first tap comes too early and is lost, but by the time it is over the block has been
        // lifted, so the identical second tap counts.
        Assert.Equal((0, false), (clicks, bed.Ui.InputBlocked));
        bed.Tap(new Vector2(100));
        Assert.Equal((1, true), (clicks, bed.Ui.IsHandlingInput()));

        bed.Ui.Close(bed.Ui.GetPanelByName(name));
        bed.Tap(new Vector2(100));

        Assert.Equal((1, false), (clicks, bed.Ui.IsHandlingInput()));
        Assert.Equal(
            [NotificationUiPanel.State.Opened, NotificationUiPanel.State.Closed],
            notices.Select(notice => notice.PanelState)
        );
        Assert.Throws<KeyNotFoundException>(() => bed.Ui.GetPanelByName(name));
    }

    [Fact]
    public void Input_returns_only_with_the_last_block()
    {
        // Taken before the load, so two blocks overlap: when the load gives back its own, the
        // raycaster must stay disabled until this one goes too.
        var menuBlock = bed.Ui.BlockInput();
        Load(bed.AddPanel(null));
        bed.Step(10);
        var raycaster = bed.Ui.GetPanelByName("panel1").Data.Require<GraphicRaycaster>();
        Assert.False(raycaster.Enabled);

        menuBlock.Dispose();
        Assert.True(raycaster.Enabled);

        // A second disposal throws instead of lowering the count again, which could otherwise
        // release a block that belongs to someone else.
        Assert.Equal(
            "DisableHandle has already been disposed",
            Assert.Throws<InvalidOperationException>(menuBlock.Dispose).Message
        );
        // A block also takes effect at once on a panel that is already open.
        using (bed.Ui.BlockInput())
            Assert.False(raycaster.Enabled);
    }

    [Theory]
    [MemberData(nameof(FaultyPanels))]
    public void A_faulty_scene_is_reported_to_the_caller_and_leaves_input_free(string message, Action<UiPanel> spoil)
    {
        Load(bed.AddPanel(spoil));
        bed.Step(10);

        // Faults in the scene arrive through the exception callback, so "failed" is absent, and
        // the finalise action still runs after it.
        Assert.Equal([message, "finalised"], outcomes);
        Assert.False(bed.Ui.InputBlocked);
        bed.ExpectError(message);
    }

    [Fact]
    public void Input_is_freed_when_a_load_cannot_start_fails_is_cancelled_or_its_caller_throws()
    {
        // Throws from the call itself and records no outcome, so the list below starts with the
        // missing scene.
        Assert.Throws<InvalidOperationException>(() => Load(""));
        Load("missing");
        bed.Step(10);
        Load(bed.AddPanel(null)).Cancel();
        bed.Step(10);
        // Uses an operation of its own without recording callbacks, so this load adds nothing to
        // outcomes; its exception is looked for among the logged errors instead.
        bed.Ui.Load(
            bed.AddPanel(null),
            new DefaultAsynchronousOperation<Panel>(_ => throw new FormatException("bad set-up"))
        );
        bed.Step(10);

        Assert.Equal(["failed", "finalised", "cancelled", "finalised"], outcomes);
        Assert.False(bed.Ui.InputBlocked);
        bed.ExpectError("bad set-up");
    }

    [Fact]
    public void Loading_a_name_twice_leaves_the_first_panel_as_it_was()
    {
        var first = bed.Open(bed.AddPanel(null));

        Load(first.Name);
        bed.Step(10);

        bed.ExpectError("already loaded");
        Assert.Same(first, bed.Ui.GetPanelByName(first.Name));
        // The refused second load must neither add a managed panel, nor keep its input block, nor
        // destroy the panel already there.
        Assert.Equal((1, false, true), (bed.Ui.ManagedCount, bed.Ui.InputBlocked, first.Data.IsAlive()));
    }

    [Fact]
    public void A_shared_asset_is_initialised_once_and_its_clock_can_move_a_panels_nodes()
    {
        var (clock, sound) = (Node<UiDataStorageNodeAnimate>("clock"), Node<UiDataStorageNodeSwitch>("sound"));
        var moved = Node<UiDataStorageNodeImage>("moved", node => node.animatorList = [clock]);
        var shared = Asset(clock, sound);

        bed.Open(Sharing(shared), moved);
        // Pressed between the two openings: if the second panel initialised the shared asset
        // again, the switch would fall back to its default and the final check would fail.
        sound.OnPressed(null);
        bed.Open(Sharing(shared));
        clock.SetAnimationTimeValues(1);
        clock.AnimateState = UiDataStorageNodeAnimate.State.Forward;
        bed.Step();

        // The clock lives in the shared asset and moved in the first panel's own data, so the
        // animator link has to work across assets.
        Assert.Equal((true, 1), (sound.state.Value, moved.AnimatorReferenceCount));
    }

    [Fact]
    public void A_scene_change_ends_only_the_panels_and_shared_assets_that_are_not_persistent()
    {
        var (passing, lasting) = (Asset(), Asset());
        lasting.persistentData = true;
        var gone = bed.Open(Sharing(passing));
        var kept = bed.Open(bed.AddPanel(Sharing(lasting)), persistent: true);

        // AcquireUi makes the next scene take up the same manager, so it outlives the change and
        // can keep what is persistent.
        bed.ChangeScene("next", AcquireUi);
        bed.Step(2);

        Assert.Equal((false, false), (gone.Data.IsAlive(), passing.IsAlive()));
        Assert.Same(kept, bed.Ui.GetPanelByName(kept.Name));
        // The surviving asset must also stay attached to its manager, not merely alive.
        Assert.Equal((true, bed.Ui), (kept.Data.IsAlive(), lasting.Manager));
    }

    [Fact]
    public void A_scene_without_the_manager_ends_everything_persistent_too()
    {
        var lasting = Asset(Node<UiDataStorageNodeCanvasGroup>("group"));
        lasting.persistentData = true;
        var kept = bed.Open(bed.AddPanel(Sharing(lasting), Node<UiDataStorageNodeAnimate>("clock")), persistent: true);

        // Nothing in the next scene acquires the manager, so it ends, and being persistent no
        // longer protects the panel, the asset or the event system.
        bed.ChangeScene("next");
        bed.Step(2);

        Assert.Equal((false, false, null), (kept.Data.IsAlive(), lasting.IsAlive(), EventSystem.Current));
    }

    [Fact]
    public void A_panel_that_a_scene_change_has_shut_down_runs_no_more()
    {
        var slide = Node<UiDataStorageNodeSelectorToggle>("slide");
        var populator = bed.BindButton<UiSwitchPopulator>(
            Node<UiDataStorageNodeSwitch>("switch"),
            p =>
                p.Object.Add<UiSelectorPopulatorSlide>(panes =>
                    (panes.selectorData, panes.stateList) = (
                        slide,
                        [new() { state = "On", transform = p.Object.AddChild("Pane").Rect() }]
                    )
                ),
            slide
        );

        // The manager carries on while the panel goes; the two frames that follow give anything
        // left of its populators the chance to run.
        bed.ChangeScene("next", AcquireUi);
        bed.Step(2);

        Assert.False(populator.IsAlive());
    }

    [Fact]
    public void A_panel_with_an_occluder_and_a_running_clock_allocates_nothing()
    {
        // Looping keeps the clock from reaching its end, so the measured frames all contain a
        // running animation.
        var clock = Node<UiDataStorageNodeAnimate>("clock", node => node.looping = true);
        bed.Open(
            panel =>
                panel.occluders = [
                    panel.Object.Add<Occluder>(occluder =>
                        occluder.image = AddImage(panel.Object, new Rect(0, 0, 9, 9))
                    ),
                ],
            clock,
            Node<UiDataStorageNodeImage>("moved", node => node.animatorList = [clock])
        );
        clock.SetAnimationTimeValues(0.1f);
        clock.AnimateState = UiDataStorageNodeAnimate.State.Forward;
        // Lets first-time work in the panel finish before allocations are counted.
        bed.Step(10);

        var allocated = Allocations.Fewest(() => bed.Step(10));

        // The occlusion flag confirms that the occluder was really at work while nothing was
        // allocated.
        Assert.Equal((0, true), (allocated, bed.Ui.IsScreenOccluded));
    }

    [Fact]
    public void An_identifier_picks_the_data_node_only_where_there_are_several()
    {
        var single = bed.Open(Node<UiDataPanelLoadingScreen>("only"));
        var several = bed.Open(Node<UiDataPanelLoadingScreen>("a"), Node<UiDataPanelLoadingScreen>("b"));

        // With a single candidate the identifier is ignored, even though "other" does not match
        // "only".
        Assert.Equal("only", single.GetPanelData<UiDataStorageNodePanel>("other")?.identifier);
        Assert.Equal("b", several.GetPanelData<UiDataStorageNodePanel>("b")?.identifier);
        // With several candidates an unknown identifier gives null, whereas leaving it out throws
        // and lists the ones to choose from.
        Assert.Null(several.GetPanelData<UiDataStorageNodePanel>("c"));
        Assert.EndsWith(
            "specified: UiDataPanelLoadingScreen[a], UiDataPanelLoadingScreen[b]",
            Assert.Throws<ArgumentException>(() => several.GetPanelData<UiDataStorageNodePanel>()).Message
        );
    }

    /// <summary>
    /// Returns a set-up step that hangs the asset on the panel's own object as secondary data.
    /// Using it for two panels makes them share one asset instance.
    /// </summary>
    private static Action<UiPanel> Sharing(UiDataStorageAsset asset) =>
        panel => panel.secondaryDataStorageList = [panel.Object.Add<UiDataStorage>(storage => storage.asset = asset)];

    /// <summary>
    /// Starts a load whose possible endings each leave a word in outcomes: loaded, failed,
    /// cancelled or the exception's message, followed by "finalised". Disposing of nothing is
    /// needed; the returned handle serves to cancel the load.
    /// </summary>
    private IHandle Load(string name)
    {
        var operation = new DefaultAsynchronousOperation<Panel>(_ => outcomes.Add("loaded"));
        operation.failedAction += _ => outcomes.Add("failed");
        operation.cancelAction += () => outcomes.Add("cancelled");
        operation.exceptionAction += exception => outcomes.Add(exception.Message);
        return bed.Ui.Load(name, operation, finaliseAction: () => outcomes.Add("finalised"));
    }
}
