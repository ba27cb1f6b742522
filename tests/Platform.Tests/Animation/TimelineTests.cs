/*
 * Checks in which order a timeline director calls the behaviours of its clips as it is advanced,
 * sought, stopped and destroyed. Each clip is built round a reporter that writes its name and the
 * call it received into a shared journal, and a test compares the journal, joined into one line,
 * with the calls it expects. One further test covers the references by which a director names
 * objects in its scene.
 */
namespace Tessark.Platform.Tests;

public sealed class TimelineTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<string> journal = [];
    private readonly TimelineDirector director = new SceneObject("Director").Add<TimelineDirector>();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Clips_play_in_the_order_of_their_starts_even_between_two_frames()
    {
        // The clips are listed out of order on purpose. Brief lies wholly between the times 1 and
        // 3, so a single advance passes over it.
        director.Clips = [Clip("late", 2, 2), Clip("early", 0, 2), Clip("brief", 2.25f, 0.25f)];
        director.Play();

        Assert.Equal("early.play early.1", After(() => director.Advance(1)));
        // From 1 to 3, early gets a last frame at its full length of 2 before late begins at its
        // own time 1. Brief still gets its play, a frame at its end and its pause.
        Assert.Equal(
            "early.2 early.pause late.play late.1 brief.play brief.0.25 brief.pause",
            After(() => director.Advance(2))
        );
        Assert.Equal("late.2 late.pause", After(() => director.Advance(9)));
        Assert.False(director.IsPlaying);

        director.Play();
        // Playing after the end starts from the beginning again, with the same clips.
        Assert.Equal("early.play early.1", After(() => director.Advance(1)));
    }

    [Fact]
    public void Seeking_skips_what_lies_between_and_destruction_ends_the_clip_in_play()
    {
        director.Clips = [Clip("a", 0, 1), Clip("b", 1, 1), Clip("c", 2, 2)];

        // At 3 only c is in play, 1 s after its start at 2; a and b are skipped without a call.
        Assert.Equal("c.play c.1", After(() => director.Seek(3)));
        Assert.Equal("c.sought a.play a.0", After(() => director.Seek(0)));
        Assert.Equal("a.pause a.destroyed b.destroyed c.destroyed", After(director.Object.DestroyNow));
    }

    [Fact]
    public void A_clip_that_stops_its_director_is_the_last_to_play()
    {
        // Both clips start at 0, and a stops the director from inside its own play call. So b is
        // destroyed without having played, and a gets no frame.
        director.Clips = [Clip("a", 0, 1, onPlay: director.Stop), Clip("b", 0, 1)];
        director.PlayOnStart = true;

        Assert.Equal("a.play a.pause a.destroyed b.destroyed", After(() => test.Step(2)));
    }

    [Fact]
    public void A_reference_follows_its_director_into_a_clone_and_is_none_when_unbound_or_destroyed()
    {
        var actor = director.Bind("actor", director.Object.AddChild("Actor"));
        var clone = director.Clone();
        // The reference holds a name and each director looks it up in its own bindings, so the
        // clone finds its own child and keeps it when the first director's actor is destroyed
        // below.
        Assert.Same(clone.Transform.Children[0].Object, clone.Resolve(actor));

        director.Resolve(actor)?.DestroyNow();
        Assert.Null(director.Resolve(actor));
        // The name is bound in the clone, but to an object that has no camera.
        Assert.Null(clone.Resolve(new SceneReference<Camera>("actor")));
        Assert.Null(clone.Resolve(default(SceneReference<SceneObject>)));
    }

    private ScheduledClip Clip(string name, float start, float length, Action? onPlay = null) =>
        new(start, length, new Fixed(new Reporter(what => journal.Add($"{name}.{what}"), onPlay)));

    private string After(Action act)
    {
        // Clearing first limits the result to the calls that this act causes.
        journal.Clear();
        act();
        return string.Join(' ', journal);
    }

    private sealed class Fixed(ClipBehaviour behaviour) : ClipAsset
    {
        /// <summary>
        /// Handing out the same behaviour each time keeps a replayed clip writing to the same
        /// journal.
        /// </summary>
        public override ClipBehaviour CreateBehaviour(TimelineDirector director) => behaviour;
    }

    private sealed class Reporter(Action<string> report, Action? onPlay) : ClipBehaviour
    {
        public override void OnPlay()
        {
            report("play");
            onPlay?.Invoke();
        }

        /// <summary>
        /// The invariant culture keeps 0.25 from being written with a comma on some machines.
        /// </summary>
        public override void OnFrame(float time, float length) => report(FormattableString.Invariant($"{time}"));

        public override void OnPause(bool bySeeking) => report(bySeeking ? "sought" : "pause");

        public override void OnDestroyed() => report("destroyed");
    }
}
