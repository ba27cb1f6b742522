/*
 * Covers loading and unloading of scenes and of shared resources, and above all what happens
 * within a call and what waits for the next step. The engine is built on a small catalogue whose
 * factories make the content on loading. Tests issue requests, check that the old state still
 * holds, step once, and check the new one.
 */
namespace Tessark.Platform.Tests;

public sealed class LoadingTests : IDisposable
{
    private readonly TestEngine test = new(
        new Catalogue()
            .AddScene("room", () => Probe.On(new SceneObject("thing"), "a"))
            .AddResource("Props/Lamp", () => Prototype.Build("lamp", root => Probe.On(root, "lamp")))
            .AddResource("note", () => new TextAsset("hello"))
    );

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_caller_hears_of_a_scene_between_its_enable_hooks_and_its_start_hooks()
    {
        new SceneObject("caller").Transform.StartRoutine(Load());
        // The load has been requested but nothing of the scene has been created yet.
        Assert.Equal("", Probe.TakeJournal());

        test.Step();

        // The waiting routine resumes before the scene's start hooks, which lets a caller set up
        // new objects before they start.
        Assert.Equal("a.created a.enabled caller a.started", Probe.TakeJournal());

        static IEnumerator<Wait> Load()
        {
            yield return Wait.For(Scenes.Load("room"));
            Probe.Note("caller");
        }
    }

    [Fact]
    public void Unloading_hides_the_scene_at_once_and_later_destroys_all_but_the_kept_objects()
    {
        Assert.Null(Scenes.Load("nowhere"));
        Scenes.Load("room");
        // The same name loaded twice gives two separate scenes.
        Scenes.Load("room");
        test.Step();
        var (first, second) = (Scenes.Loaded[0], Scenes.Loaded[1]);
        var (kept, lost) = (first.Roots[0], second.Roots[0]);
        Scenes.KeepAcrossLoads(kept);

        Scenes.Unload("room");
        // The first instance can no longer be found although no step has passed, so the second
        // Unload takes the other one. Its object still lives until the step.
        Assert.Same(second, Scenes.Find("room"));
        Scenes.Unload("room");
        Assert.True(lost.IsAlive());
        test.Step();

        Assert.Empty(Scenes.Loaded);
        Assert.Equal((true, false), (kept.IsAlive(), lost.IsAlive()));
    }

    [Fact]
    public void A_scene_loaded_alone_takes_the_place_of_the_others()
    {
        var old = new SceneObject("old");

        var load = Scenes.LoadAlone("room");
        Assert.True(old.IsAlive());
        test.Step();

        Assert.False(old.IsAlive());
        Assert.Same(load?.Scene, Assert.Single(Scenes.Loaded));
        Assert.Same(load?.Scene, Scenes.Active);
    }

    [Fact]
    public void A_resource_is_shared_until_it_is_unloaded()
    {
        // Names are matched without regard to case, so both spellings yield the same object.
        var note = Resources.Load<TextAsset>("NOTE");
        Assert.Same(note, Resources.Load<TextAsset>("note"));
        // A resource of another type counts as not found.
        Assert.Null(Resources.Load<SceneObject>("note"));

        Resources.Unload(note);

        Assert.False(note.IsAlive());
        Assert.True(Resources.Load<TextAsset>("note").IsAlive());
    }

    [Fact]
    public void A_request_never_completes_at_once_whether_cached_or_missing()
    {
        var lamp = Resources.Load<Probe>("props/lamp");
        var (cached, missing) = (Resources.Request<Probe>("props/lamp"), Resources.Request<Probe>("props/bed"));
        Assert.False(cached.IsDone || missing.IsDone);

        test.Step();

        Assert.True(cached.IsDone && missing.IsDone);
        // Needed beside the next assertion, which would also pass if both were null.
        Assert.NotNull(lamp);
        Assert.Same(lamp, cached.Result);
        Assert.Null(missing.Result);
    }
}
