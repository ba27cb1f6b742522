/*
 * Drives SceneManager frame by frame through additive loads, changes of scene, scenes created in
 * code and the asset phase that follows a load. Loads are only requested by a call; test.Step or
 * test.RunUntil then lets the engine carry them out, so the number of steps is part of what is
 * checked. Callbacks and a bus listener write into one list, whose order shows who was told first.
 * The Loaded property reads the engine's own scene list, as a check on the manager from outside.
 */
using Tessark.Hierarchy;
using Tessark.SceneManagement;

namespace Tessark.Tests;

public sealed class SceneManagerTests : IDisposable
{
    /// <summary>
    /// Two empty scenes are enough for most tests; a name that is not in the catalogue, such as
    /// "missing", provides the failing load.
    /// </summary>
    private readonly TestFramework test = new(
        catalogue: new Catalogue().AddScene("a", () => { }).AddScene("b", () => { })
    );
    private readonly List<string> calls = [];

    private SceneManager Manager => test.Get<SceneManager>();

    private static IEnumerable<string> Loaded => Scenes.Loaded.Select(scene => scene.Name);

    public void Dispose() => test.Dispose();

    [Fact]
    public void Additive_loads_take_turns_and_a_missing_scene_completes_with_none()
    {
        test.Bus.Listen<SceneLoadedNotification>(test, loaded => calls.Add($"heard {loaded.scene.Name}"));
        Load("a");
        var missing = Load("missing");
        Load("b");

        // One step finishes the first load only, although three were requested. "a: a" precedes
        // "heard a" because the completion callback runs before the notification; the missing
        // scene gets its callback but no notification.
        test.Step();
        Assert.Equal(["a: a", "heard a"], calls);
        test.Step(3);
        Assert.Equal(["a: a", "heard a", "missing: ", "b: b", "heard b"], calls);
        Assert.Equal("[Scene: name=, state=Failed]", missing.ToString());
    }

    [Fact]
    public void A_cancelled_load_starts_the_next_at_once_and_unloads_only_its_own_scene()
    {
        var first = Load("a");
        test.Step();
        var second = Load("a");
        Load("b");

        // Operands run from left to right: the first load is already complete and cannot be
        // cancelled, the second can be, and cancelling it again answers false without a second
        // callback.
        Assert.Equal((false, true, false), (first.Cancel(), second.Cancel(), second.Cancel()));
        test.Step();
        Assert.Equal(["a: a", "a cancelled", "b: b"], calls);
        ((SceneManager.IScene)first).CreateWorldObject("Mine");
        // Gives the cancelled load time to unload its scene. Both loads were of "a", so the name
        // alone cannot tell which scene survived; the object "Mine", placed through the first
        // handle, can.
        test.Step();
        Assert.Equal(["start", "a", "b"], Loaded);
        Assert.Equal("Mine", Scenes.Find("a")?.Roots.Single().Name);
    }

    [Fact]
    public void A_callback_that_throws_does_not_hold_up_later_loads()
    {
        Manager.LoadSceneAdditive("a", _ => throw new FormatException("in completion"), null);
        test.Step();
        test.ExpectError("in completion");
        // An exception from a cancel callback reaches whoever called Cancel, whereas one from a
        // completion callback is logged during the step. Neither may block the queue, which the
        // load of "b" then proves.
        Assert.Throws<FormatException>(() =>
            Manager.LoadSceneAdditive("a", null, () => throw new FormatException()).Cancel()
        );

        Load("b");
        test.Step();

        Assert.Equal(["b: b"], calls);
    }

    [Fact]
    public void A_change_to_an_unknown_scene_fails_and_leaves_the_manager_usable()
    {
        // The name of the current scene is refused before any state changes, so the next LoadScene
        // call is still accepted.
        Assert.Equal(
            "Cannot load into a scene from within itself (start)",
            Assert.Throws<ArgumentException>(() => Manager.LoadScene("start")).Message
        );
        var handle = (SceneManager.Scene)Manager.LoadScene("missing");
        Assert.Equal(
            "Cannot load a scene when SceneManager is in state LoadingScene",
            Refusal.Of(() => Manager.LoadScene("a"))
        );

        // A missing scene is discovered only here. Until this step the manager counts as loading
        // and refuses other changes.
        test.Step();

        test.ExpectError("Failed to load scene: 'missing'.");
        Assert.Equal(SceneManager.Scene.State.Failed, handle.state);
        Assert.Equal(["start"], Loaded);
        test.ChangeScene("next");
        Assert.Equal(["next"], Loaded);
    }

    [Fact]
    public void Only_persistent_scenes_survive_a_change_of_scene()
    {
        var moved = new SceneObject("Moved");
        var kept = Manager.CreateScene("kept", persistent: true, [moved]);
        Manager.CreateScene("passing", persistent: false, []);

        test.ChangeScene("next");
        Assert.Equal(["kept", "next"], Loaded);
        Assert.Equal([moved], kept.RootWorldObjectList);

        // The objects die within the call, but the scene leaves the loaded list only after a step.
        kept.Unload(destroyWorldObjects: true);
        Assert.False(moved.IsAlive());
        test.Step();
        Assert.Equal(["next"], Loaded);
        Assert.Equal(0, Manager.ManagedCount);
    }

    [Fact]
    public void Showing_a_scene_again_brings_back_only_what_hiding_it_switched_off()
    {
        var (shown, hidden) = (new SceneObject("Shown"), new SceneObject("Hidden") { SwitchedOn = false });
        var scene = Manager.CreateScene("panel", persistent: false, [shown, hidden]);

        scene.SetActive(false);
        // Hiding twice is deliberate. If the second call recorded afresh what was switched on, it
        // would find nothing, and showing the scene would leave "Shown" off.
        scene.SetActive(false);
        Assert.False(shown.SwitchedOn);
        scene.SetActive(true);

        Assert.Equal((true, false), (shown.SwitchedOn, hidden.SwitchedOn));
    }

    [Fact]
    public void A_failed_preparation_ends_the_asset_phase_in_silence_and_another_scene_can_follow()
    {
        test.Engine.Catalogue.AddScene("unprepared", () => new SceneObject("Entry").Add<Unprepared>());
        var (manager, begun, done) = (
            Manager,
            test.Record<NotificationBeforeLoadSceneAssets>(),
            test.Record<NotificationSceneTransitionComplete>()
        );
        Assert.Equal(
            "LoadAssetsAction can only be assigned from Initialiser.OnInitialise",
            Refusal.Of(() => manager.LoadAssetsAction = _ => { })
        );

        manager.LoadScene("unprepared");
        test.RunUntil(() => !manager.Busy);
        // The failed preparation leaves the manager idle with neither notification sent, so the
        // counts of one further down belong to the second load alone.
        Assert.Equal((0, 0), (begun.Count, done.Count));

        manager.LoadScene("start");
        test.RunUntil(() => !manager.Busy);
        Assert.Equal((1, 1), (begun.Count, done.Count));
    }

    [Fact]
    public void A_scene_loaded_past_the_manager_gets_its_asset_phase_once_the_manager_is_told()
    {
        var (manager, done) = (Manager, test.Record<NotificationSceneTransitionComplete>());
        TestInitialiser.AddScene(test.Engine.Catalogue, "outside");
        var load = Scenes.Load("outside");
        // Several frames pass without a completed transition, because loading through Scenes does
        // not start the manager's asset phase; OnSceneLoaded does.
        test.Step(5);
        Assert.Empty(done);

        manager.OnSceneLoaded(Assert.IsType<Scene>(load?.Scene));
        test.RunUntil(() => !manager.Busy);

        Assert.Equal([("start", "outside")], done.Select(change => (change.PreviousScene, change.LoadedScene)));
    }

    /// <summary>
    /// Records the outcome under the requested name. A load that ends without a scene passes null,
    /// which leaves nothing after the colon: "missing: ".
    /// </summary>
    private SceneManager.ISceneLoadHandle Load(string name) =>
        Manager.LoadSceneAdditive(
            name,
            scene => calls.Add($"{name}: {scene?.Name}"),
            () => calls.Add($"{name} cancelled")
        );

    /// <summary>
    /// Reports failure from within the call itself, so preparation has already ended when the
    /// method returns.
    /// </summary>
    private sealed class Unprepared : SceneInitialiser
    {
        protected override void PrepareLoadAssets(Action<bool> completionAction) => completionAction(false);
    }
}
