/*
 * Follows asset loads, clones, groups and scene loads from request to finalisation by writing
 * every callback into one list, whose order is then compared. Load and Group build handles whose
 * operations come from Recorder, and a step of the framework lets pending work finish. A handle
 * may have a parent, which finalises after its children. Scene changes and refused calls are
 * checked for what they leave in ManagedCount.
 */
using Tessark.AssetManagement;

namespace Tessark.Tests;

public sealed class AssetManagerTests : IDisposable
{
    private readonly TestFramework test = new(
        catalogue: new Catalogue()
            .AddResource("thing", () => Prototype.Build("Thing", _ => { }))
            .AddScene("panel", () => { })
    );
    private readonly List<string> calls = [];

    private AssetManager Assets => test.Get<AssetManager>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_group_finalises_after_all_its_children_whatever_their_outcome()
    {
        var group = Group();
        Load("thing", group);
        Load("missing", group);
        // Cancelling takes effect before the step, so both entries of "unwanted" come first in the
        // list.
        Assert.True(Load("unwanted", group).Cancel());

        test.Step();

        // The group completes without waiting for its children, and just its finalisation is held
        // back until the last of them has finalised, here the failed "missing".
        Assert.Equal(
            [
                "unwanted cancelled",
                "unwanted finalised",
                "group complete",
                "thing complete",
                "thing finalised",
                "Failed to load asset: 'missing'.",
                "missing finalised",
                "group finalised",
            ],
            calls
        );
        // A finalised handle can no longer be cancelled, so Cancel returns false.
        Assert.Equal((true, false, 0), (group.Finalised, group.Cancel(), Assets.ManagedCount));
    }

    [Fact]
    public void A_cancelled_group_never_completes()
    {
        var group = Group();

        // The tuple is evaluated from left to right: the first call cancels the group and the
        // second finds nothing left to do.
        Assert.Equal((true, false), (group.Cancel(), group.Cancel()));
        test.Step();

        Assert.Equal(["group cancelled", "group finalised"], calls);
    }

    [Fact]
    public void A_clone_is_a_new_object_and_a_failure_that_nobody_handles_reaches_the_log()
    {
        SceneObject? clone = null;
        Assets.CloneAsset("thing", new DefaultAsynchronousOperation<SceneObject>(made => clone = made));
        // This operation has no failure action, which is why the error ends up in the log that is
        // checked below.
        Assets.CloneAsset("missing", new DefaultAsynchronousOperation<SceneObject>());

        test.Step();

        Assert.True(clone?.IsActive);
        Assert.NotSame(Resources.Load<SceneObject>("thing"), clone);
        test.ExpectError("[Tessark.AssetManagement.AssetManager] Failed to load asset: 'missing'.");
    }

    [Fact]
    public void Cancelling_a_handle_from_its_own_callback_does_nothing()
    {
        // The variable is declared ahead of the callback that captures it. The callback runs
        // during the step, when the handle has been assigned; were it run inside LoadAsset, the
        // entry would read "cancel " with no value.
        AssetManager.IHandle? handle = null;
        var operation = Recorder<SceneObject>("thing");
        operation.completionAction += _ => calls.Add($"cancel {handle?.Cancel()}");
        handle = Assets.LoadAsset("thing", operation, finaliseAction: () => calls.Add("finalised"));

        test.Step();

        Assert.Equal(["thing complete", "cancel False", "finalised"], calls);
    }

    [Fact]
    public void A_refused_load_leaves_no_loader_behind()
    {
        // After the step this handle has finalised, which makes it unfit as a parent for the two
        // calls that follow.
        var finished = Load("thing");
        test.Step();

        Assert.Equal("Parent has already finalised", Refusal.Of(() => Load("thing", finished)));
        Assert.Equal(
            "Parent has already finalised",
            Refusal.Of(() => Assets.CreateAssetLoadGroup(new DefaultAsynchronousOperation(), finished))
        );
        Assert.Equal(
            "Cannot pass a null or empty file name to Load/Clone. Use CreateAssetLoadGroup if a handle is required",
            Refusal.Of(() => Load(""))
        );
        // Each refusal must come before anything is registered, or a loader would remain in the
        // count.
        Assert.Equal(0, Assets.ManagedCount);
    }

    [Fact]
    public void The_caller_cancels_a_scene_load_once()
    {
        Assert.True(Assets.LoadAssetScene("panel", Recorder<SceneManager.IScene>("panel")).Cancel());
        test.Step(3);

        // A single entry shows that the cancellation was neither repeated nor followed by a
        // completion in the three steps.
        Assert.Equal(["panel cancelled"], calls);
        Assert.Null(Scenes.Find("panel"));
    }

    [Fact]
    public void A_change_of_scene_cancels_pending_loads_except_persistent_assets()
    {
        // The new scene's initialiser takes over in the frame of this notification.
        test.Bus.Listen<SceneManagement.SceneLoadedNotification>(
            test,
            _ =>
            {
                // This load is cancelled by the change of scene although persistDeactivate is set.
                Assets.LoadAssetScene(
                    "panel",
                    Recorder<SceneManager.IScene>("panel"),
                    null,
                    () => calls.Add("panel finalised"),
                    persistDeactivate: true
                );
                // Cancellation runs from the group down to its child, while finalisation runs back
                // up, child first.
                Load("child", Group());
                // With persist set, the load outlives the change of scene and completes
                // afterwards.
                Load("thing", persist: true);
            }
        );

        test.ChangeScene("next");

        Assert.Equal(
            [
                "panel cancelled",
                "panel finalised",
                "group cancelled",
                "child cancelled",
                "child finalised",
                "group finalised",
                "thing complete",
                "thing finalised",
            ],
            calls
        );
        Assert.Equal(0, Assets.ManagedCount);
    }

    /// <summary>
    /// Each load adds its outcome through Recorder and then a "finalised" entry, so a handle that
    /// ends normally leaves two lines under its name.
    /// </summary>
    private AssetManager.IHandle Load(string name, AssetManager.IHandle? parent = null, bool persist = false) =>
        Assets.LoadAsset(name, Recorder<SceneObject>(name), parent, () => calls.Add($"{name} finalised"), persist);

    /// <summary>
    /// The recorder passed as second argument supplies the "group cancelled" entry. A completion is
    /// written once, not once by each of the two operations.
    /// </summary>
    private AssetManager.IHandle Group() =>
        Assets.CreateAssetLoadGroup(
            new DefaultAsynchronousOperation(() => calls.Add("group complete"), Recorder<object>("group")),
            finaliseAction: () => calls.Add("group finalised")
        );

    private DefaultAsynchronousOperation<TData> Recorder<TData>(string name)
    {
        var operation = new DefaultAsynchronousOperation<TData>(_ => calls.Add($"{name} complete"));
        // The cast demands a LogError, so a failure of any other type would throw here instead of
        // being recorded.
        operation.failedAction += error => calls.Add(((Error.LogError)error).message);
        operation.cancelAction += () => calls.Add($"{name} cancelled");
        return operation;
    }
}
