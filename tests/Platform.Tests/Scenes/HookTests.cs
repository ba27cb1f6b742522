/*
 * Pins down when component hooks run and in what order, from creation through frames to
 * destruction and engine shutdown. Most tests attach labelled Probes, some with an action to
 * perform inside a chosen hook, advance the engine by steps, and compare the journal with an exact
 * sequence. TakeJournal empties the journal as it reads it, so a call without an assertion serves
 * to drop the setup entries.
 */
namespace Tessark.Platform.Tests;

public sealed class HookTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Creation_runs_inside_the_adding_call_and_the_start_hook_once_before_the_first_frame()
    {
        var probe = Probe.On(new SceneObject("thing"), "a");
        // Read before any step, so both hooks must have run inside the adding call.
        Assert.Equal("a.created a.enabled", Probe.TakeJournal());

        test.Step();
        // Switching off and on again after the start must yield disabled and enabled but no second
        // started.
        probe.Enabled = false;
        probe.Enabled = true;
        test.Step();

        Assert.Equal("a.started a.frame a.disabled a.enabled a.frame", Probe.TakeJournal());
    }

    [Fact]
    public void Hooks_wait_for_the_first_activation_of_every_ancestor()
    {
        var parent = new SceneObject("parent") { SwitchedOn = false };
        Probe.On(parent.AddChild("child"), "a");
        test.Step();
        Assert.Equal("", Probe.TakeJournal());

        // On and off again between two frames is enough for created, enabled and disabled. The
        // start hook waits for a frame, and by then the object is inactive, so started is absent.
        parent.SwitchedOn = true;
        parent.SwitchedOn = false;
        test.Step();

        Assert.Equal("a.created a.enabled a.disabled", Probe.TakeJournal());
    }

    /// <summary>
    /// Disabling a in its own creation hook costs a its enabled hook but not b. Deactivating the
    /// object leaves both without one. Destroy takes effect later, so both are still enabled within
    /// the cloning call.
    /// </summary>
    [Theory]
    [InlineData("disable", "a.created b.created b.enabled")]
    [InlineData("deactivate", "a.created b.created")]
    [InlineData("destroy", "a.created b.created a.enabled b.enabled")]
    public void A_creation_hook_does_not_rob_the_other_components_of_theirs(string act, string expected)
    {
        var prototype = Prototype.Build(
            "thing",
            root =>
            {
                Probe.On(
                    root,
                    "a",
                    "created",
                    probe =>
                    {
                        // Both switches are assigned in all three cases; where the case does not
                        // concern them they receive true, which changes nothing.
                        probe.Enabled = act != "disable";
                        probe.Object.SwitchedOn = act != "deactivate";
                        if (act == "destroy")
                            probe.Object.Destroy();
                    }
                );
                Probe.On(root, "b");
            }
        );
        // Building the prototype runs no hooks, so the action above waits for the clone.
        Assert.Equal("", Probe.TakeJournal());

        prototype.Clone();

        Assert.Equal(expected, Probe.TakeJournal());
    }

    [Fact]
    public void A_pass_skips_what_is_destroyed_in_it_and_leaves_what_is_made_in_it_for_the_next()
    {
        var doomed = new SceneObject("doomed");
        Probe.On(
            new SceneObject("first"),
            "a",
            "frame",
            probe =>
            {
                // The first object's frame hook destroys an object whose turn is still to come and
                // adds a component to its own object, both while the pass is under way.
                doomed.DestroyNow();
                Probe.On(probe.Object, "new");
            }
        );
        Probe.On(doomed, "b");
        Probe.On(new SceneObject("last"), "c");
        Probe.TakeJournal();

        test.Step();

        // The doomed b has started but gets no frame. The new probe is created and enabled on the
        // spot, starts after c's frame within the same step, and has its first frame left for a
        // later step.
        Assert.Equal(
            "a.started b.started c.started a.frame b.disabled b.destroyed new.created new.enabled c.frame new.started",
            Probe.TakeJournal()
        );
    }

    [Fact]
    public void A_type_can_start_before_the_others()
    {
        Probe.On(new SceneObject("early"), "a");
        // Added second but expected to start first, because Eager overrides StartsFirst.
        new SceneObject("late").Add<Eager>(eager => eager.label = "b");
        Probe.TakeJournal();

        test.Step();

        Assert.StartsWith("b.started a.started", Probe.TakeJournal());
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on_without_a_retry()
    {
        Probe.On(new SceneObject("bad"), "a", "started", _ => throw new InvalidOperationException("no luck"));
        Probe.On(new SceneObject("good"), "b");
        Probe.TakeJournal();

        test.Step(2);

        test.ExpectError("no luck");
        // Probe notes a hook before running its action, so a.started stands in the journal
        // although the action threw. It appears once over two steps, and a still gets its frames.
        Assert.Equal("a.started b.started a.frame b.frame a.frame b.frame", Probe.TakeJournal());
    }

    [Fact]
    public void A_destroyed_thing_counts_as_none_behind_any_type_from_the_end_of_the_frame()
    {
        var owner = new SceneObject("thing");
        var probe = Probe.On(owner.AddChild("child"), "a");
        // Held as a plain object, so that IsAlive has to work without help from the static type.
        object hidden = probe;

        owner.Destroy();
        // A repeated Destroy, and DestroyNow on what is already dead, must add no further hooks;
        // the journal's ending below proves it.
        owner.Destroy();
        Assert.True(hidden.IsAlive());
        test.Step();
        owner.DestroyNow();

        Assert.False(hidden.IsAlive());
        Assert.Null(probe.OrNone());
        Assert.Equal("child", probe.Name);
        Assert.Empty(Scenes.Active.Roots);
        Assert.EndsWith("a.frame a.disabled a.destroyed", Probe.TakeJournal());
    }

    [Fact]
    public void Destruction_takes_what_a_hook_adds_and_spares_what_a_hook_moves_away()
    {
        var doomed = new SceneObject("doomed");
        var (first, rescued) = (doomed.AddChild("first"), doomed.AddChild("rescued"));
        List<EngineObject> added = [];
        Probe.On(
            first,
            "a",
            "destroyed",
            _ =>
            {
                // Runs while the parent is being destroyed: what is added to the parent now must
                // die with it, while the sibling moved to the top level must survive.
                added = [doomed.AddChild("late"), doomed.Add<Probe>()];
                rescued.Transform.SetParent(null);
            }
        );

        doomed.DestroyNow();

        Assert.Equal([false, false], added.Select(thing => thing.IsAlive()));
        Assert.Equal([rescued], Scenes.Active.Roots);
    }

    [Fact]
    public void Identities_leave_room_for_small_offsets()
    {
        var (first, second) = (new TextAsset(""), new TextAsset(""));

        // With a gap above 5, an identity plus a small offset does not land on the neighbouring
        // identity.
        Assert.True(Math.Abs(first.Id - second.Id) > 5);
    }

    [Fact]
    public void Everyone_hears_of_the_quit_before_anything_is_destroyed()
    {
        var heard = new List<string>();
        foreach (var name in new[] { "a", "b" })
            new SceneObject(name).Add<Probe>(probe => probe.onHook = (_, hook) => heard.Add(hook));
        // One object is moved among the kept ones, so the quit has to reach both groups.
        Scenes.KeepAcrossLoads(Scenes.Active.Roots[0]);
        heard.Clear();

        test.Engine.Quit();

        // Both quitting calls come first; after them one object is disabled and destroyed before
        // the other's turn.
        Assert.Equal(["quitting", "quitting", "disabled", "destroyed", "disabled", "destroyed"], heard);
    }

    [Fact]
    public void A_second_engine_starts_clean()
    {
        Probe.On(new SceneObject("thing"), "a");
        Clock.Scale = 0;
        var firstDraw = Chance.Value;

        test.Restart();

        // The right-hand values are read after the restart: the journal is empty, the scale is
        // back at 1, and the random sequence begins again with the same first draw.
        Assert.Equal(("", 1, firstDraw), (Probe.TakeJournal(), Clock.Scale, Chance.Value));
        Assert.Empty(Scenes.Active.Roots);
    }

    private sealed class Eager : Probe
    {
        protected override bool StartsFirst => true;
    }
}
