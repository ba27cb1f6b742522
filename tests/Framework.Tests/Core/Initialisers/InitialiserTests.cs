/*
 * Follows managers through a scene's life: acquisition, activation, asset loading, handover to the
 * next scene and shutdown. The nested managers Early and Late inherit Recording, which notes each
 * callback in the shared Calls list; Needy acquires both of them but records nothing itself. Tests
 * start or change a scene and compare the text from TakeCalls, which also empties the list, so the
 * position of each TakeCalls decides which callbacks an assertion sees.
 */
using Tessark.AssetManagement;
using Tessark.Hierarchy;

namespace Tessark.Tests;

public class InitialiserTests
{
    /// <summary>
    /// Shared by the managers and the scene initialiser because the framework creates those
    /// objects, leaving a test no chance to hand them a list.
    /// </summary>
    private static readonly EngineLocal<List<string>> Calls = new(() => []);

    /// <summary>
    /// Needy acquires Early while initialising, so Early is listed before it, and Late while
    /// registering, so Late comes after it. Each manager initialises and registers as it is
    /// acquired; activation starts only when all have registered, and loading only when all are
    /// active.
    /// </summary>
    [Fact]
    public void Managers_are_acquired_once_and_activated_in_an_order_that_follows_their_needs()
    {
        using var test = new TestFramework(scene =>
            Assert.Same(scene.AcquireManager<Needy>(), scene.AcquireManager<Needy>())
        );

        Assert.Equal(
            [
                "DebugLoggingConfigurationManager",
                "ExecutionManager",
                "NotificationManager",
                "SceneManager",
                "AssetManager",
                "DebugManager",
                "Early",
                "Needy",
                "Late",
            ],
            test.Initialiser.AcquiredManagers.Select(manager => manager.Name)
        );
        Assert.Equal(
            "Early initialise, Early register, Late initialise, Late register, Early activate True, Late activate True, Early load, Late load",
            TakeCalls()
        );
    }

    [Fact]
    public void The_next_scene_takes_over_the_managers_it_acquires_and_the_others_are_destroyed()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<Needy>(), Content(), "content");
        var (early, late, first) = (test.Get<Early>(), test.Get<Late>(), test.Initialiser);
        var unloaded = test.Record<NotificationAssetSceneUnloaded>();
        var transitions = test.Record<NotificationSceneTransitionComplete>();
        // Drops the calls of the first scene's start, so that the comparison below covers the
        // change alone.
        TakeCalls();

        test.ChangeScene("next", scene => scene.AcquireManager<Early>());

        // Early is carried over: it registers and activates again, with False for the first
        // activation, but does not initialise again. Late was not acquired by the new scene and is
        // shut down only after Early is active.
        Assert.Equal(
            "Early deactivate, Late deactivate, Early register, Early activate False, Late shutdown, Early load",
            TakeCalls()
        );
        Assert.Same(early, test.Get<Early>());
        Assert.Same(test.Initialiser, early.Initialiser);
        Assert.Null(late.Initialiser);
        Assert.False(late.IsAlive() || first.IsAlive());
        Assert.Equal(["next"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("content", Assert.Single(unloaded).UnloadedScene.Name);
        Assert.Equal([("start", "next")], transitions.Select(done => (done.PreviousScene ?? "", done.LoadedScene)));
    }

    /// <summary>
    /// With a scene to load, completion comes before the slow work ends and the final callback
    /// waits for that work. An empty name loads no scene and gives no final callback. A missing
    /// scene logs an error, leaves "start" active and passes null to the final callback, hence the
    /// trailing space in the expected text.
    /// </summary>
    [Theory]
    [InlineData(
        "content",
        "Early load, Early loaded content, complete, slow load, Early all loaded content",
        "content"
    )]
    [InlineData("", "Early load, slow load, complete", "start")]
    [InlineData("missing", "Early load, slow load, Early all loaded ", "start")]
    public void The_asset_phase_waits_for_every_load_under_its_handle(string assetScene, string calls, string active)
    {
        var catalogue = Content()
            .AddScene(
                "start",
                () => new SceneObject("Entry").Add<SlowLoading>(entry => entry.assetSceneName = assetScene)
            );
        using var test = new TestEngine(catalogue, "start");

        // Leaves enough frames for the five chained loads, each of which starts only when the one
        // before it runs.
        test.Step(12);

        Assert.EndsWith($"activate True, {calls}", TakeCalls());
        Assert.Equal(active, Scenes.Active.Name);
        // This also fails if no SceneManager is found, because Assert.False does not accept null.
        Assert.False(Scenes.FindAnywhere<SceneManager>()?.Busy);
        if (assetScene == "missing")
            test.ExpectError("Failed to load scene: 'missing'.");
    }

    /// <summary>
    /// GetManager looks up the exact type, so the base class Recording is not found although an
    /// Early exists; the implementer list does match base types and interfaces. Asking for the same
    /// list twice must return the same instance.
    /// </summary>
    [Fact]
    public void Managers_are_found_by_their_exact_type_or_listed_by_what_they_implement()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<Early>());
        var scene = test.Initialiser;

        Assert.Throws<KeyNotFoundException>(scene.GetManager<Recording>);
        Assert.Equal([test.Get<Early>()], scene.GetManagerImplementerList<Recording>());
        Assert.Same(
            scene.GetManagerImplementerList<IInputHandlerManager>(),
            scene.GetManagerImplementerList<IInputHandlerManager>()
        );
        Assert.Equal(
            "AcquireManager may only be called from the OnInitialise method",
            Refusal.Of(() => scene.AcquireManager<Late>())
        );
    }

    /// <summary>
    /// The scene is loaded directly, so the root hears of it only through the subscription made
    /// here. As "content" holds no initialiser, nothing takes the managers over: they are
    /// deactivated and shut down and their root is destroyed. The pause pair comes from leaving for
    /// a second beforehand.
    /// </summary>
    [Fact]
    public void A_scene_without_an_initialiser_that_is_loaded_past_the_scene_manager_winds_the_framework_down()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<Early>(), Content());
        var root = HierarchyHelper.GetChildOfTessarkRoot<ManagerRoot>();
        Scenes.Arrived += root.OnSceneLoaded;
        TakeCalls();
        test.LeaveFor(TimeSpan.FromSeconds(1));

        Scenes.Load("content");
        test.Step(3);

        Assert.Equal("Early pause True, Early pause False, Early deactivate, Early shutdown", TakeCalls());
        Assert.False(root.IsAlive());
    }

    private static Catalogue Content() => new Catalogue().AddScene("content", () => _ = new SceneObject("Level"));

    /// <summary>
    /// Joins the calls noted since the last time and then clears them, so each result stands for
    /// one stretch of the test.
    /// </summary>
    private static string TakeCalls()
    {
        var calls = string.Join(", ", Calls.Value);
        Calls.Value.Clear();
        return calls;
    }

    private sealed class SlowLoading : SceneInitialiser
    {
        protected override void OnInitialise()
        {
            base.OnInitialise();
            AcquireManager<Early>();
        }

        /// <summary>
        /// Each operation starts the next one under the same parent handle, from 5 down to 1, and
        /// only the last notes "slow load". The handle must therefore stay open while a finishing
        /// load adds another, or the phase would end too early.
        /// </summary>
        protected override void OnLoadSceneAssets(AssetManager.IHandle parentHandle)
        {
            base.OnLoadSceneAssets(parentHandle);
            Chain(5);

            void Chain(int frames) =>
                AssetManager.CreateAssetLoadGroup(
                    new DefaultAsynchronousOperation(
                        frames > 1 ? () => Chain(frames - 1) : () => Calls.Value.Add("slow load")
                    ),
                    parentHandle
                );
        }

        protected override void OnSceneInitialisationComplete() => Calls.Value.Add("complete");
    }

    /// <summary>
    /// Acquires one manager in each callback, to show that both moments are accepted and how they
    /// affect the order.
    /// </summary>
    private sealed class Needy : Manager
    {
        protected override void OnInitialise() => Initialiser.AcquireManager<Early>();

        protected override void OnRegister() => Initialiser.AcquireManager<Late>();
    }

    private sealed class Early : Recording;

    private sealed class Late : Recording;

    /// <summary>
    /// Puts the manager's own name before each call, so that the calls of Early and Late can be
    /// told apart in the one list.
    /// </summary>
    private abstract class Recording : Manager
    {
        public override void OnLoadSceneAssets(AssetManager.IHandle parentHandle) => Note("load");

        public override void OnAssetSceneLoaded(SceneManager.IScene scene, AssetManager.IHandle parentHandle) =>
            Note($"loaded {scene.Name}");

        public override void OnAssetLoadingComplete(SceneManager.IScene? scene) => Note($"all loaded {scene?.Name}");

        protected override void OnInitialise() => Note("initialise");

        protected override void OnRegister() => Note("register");

        protected override void OnActivate(bool firstActivation) => Note($"activate {firstActivation}");

        protected override void OnDeactivate() => Note("deactivate");

        protected override void OnShutdown() => Note("shutdown");

        protected override void OnPause(bool paused) => Note($"pause {paused}");

        private void Note(string call) => Calls.Value.Add($"{Name} {call}");
    }
}
