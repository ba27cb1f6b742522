/*
 * Runs particle emitters and trails in the stepped engine and checks the counts, bounds and
 * colours that result. The constructor adds the camera whose view is read back. WorldVertices
 * takes the triangles from that view, and Fly moves a trail by hand at a steady speed. The
 * expected numbers follow from speed, lifetime and frame length, so changing one of these means
 * working them out again.
 */
using Tessark.Platform.Ui;

namespace Tessark.Platform.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// The duration is shorter than the runs in the test, so emission goes on only because the
    /// effect loops.
    /// </summary>
    private static readonly ParticleEffect Stream = new()
    {
        Loops = true,
        Rate = 60,
        Duration = 0.3f,
    };

    private readonly TestEngine test = new();

    /// <summary>
    /// Field initialisers run before this body, so the engine already exists when the camera is
    /// made.
    /// </summary>
    public EffectTests() => new SceneObject("Camera").Add<Camera>().Transform.Position = new Vector3(0, 0, -20);

    public void Dispose() => test.Dispose();

    [Fact]
    public void Switching_emission_off_or_stopping_leaves_the_live_particles_and_clearing_does_not()
    {
        var emitter = Emitter(Stream);
        var below = Emitter(Stream, emitter.Transform);
        test.Run(0.5);

        emitter.Emitting = false;
        test.Run(0.25);
        // Half a second at 60 a second gives 30 particles, and none may be added or lost after the
        // switch. One fewer is allowed for a birth that falls on a frame's edge.
        Assert.InRange(emitter.Count, 29, 30);

        emitter.Stop();
        test.Run(0.1);
        // Switching off the parent's emission did not touch this emitter, which went on to 0.75 *
        // 60 = 45. Stop does reach it, or another 0.1 seconds would have added 6 more.
        Assert.InRange(below.Count, 44, 45);

        emitter.Clear();
        Assert.False(emitter.IsPlaying || below.IsPlaying);
    }

    [Fact]
    public void A_burst_ends_by_itself_keeps_to_its_capacity_and_starts_afresh_on_reactivation()
    {
        var emitter = Emitter(
            new()
            {
                Duration = 0.01f,
                Bursts = [new(0, 50)],
                Capacity = 20,
            }
        );
        // The effect's duration is shorter than one frame, yet its burst must not be missed. Of
        // the 50 particles asked for, the capacity admits 20.
        test.Step();
        Assert.Equal(20, emitter.Count);

        emitter.Object.SwitchedOn = false;
        emitter.Object.SwitchedOn = true;
        // Reactivation drops the old particles at once, and the burst comes again with the next
        // step.
        Assert.Equal(0, emitter.Count);
        test.Step();
        Assert.Equal(20, emitter.Count);

        test.Run(1.1);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void A_particle_flies_falls_shrinks_and_fades_in_the_space_of_its_effect(bool inWorldSpace, float carried)
    {
        var emitter = Emitter(
            new()
            {
                Bursts = [new(0, 1)],
                Shape = EmitterShape.Cone(0),
                Speed = (4, 4),
                Gravity = 8,
                SizeOverLife = [1, 0],
                ColourOverLife = [Colour.White, Colour.Clear],
                InWorldSpace = inWorldSpace,
            }
        );
        emitter.Transform.Forward = Vector3.UnitX;
        test.Step();

        // The emitter moves after the particle is born. In world space the particle must ignore
        // the shift, while in local space it is carried 3 units along.
        emitter.Transform.Position = carried * Vector3.UnitZ + (inWorldSpace ? Vector3.One : Vector3.Zero);
        test.Run(0.5);

        var square = WorldVertices();
        // In half a second a speed of 4 covers 2 units, and gravity pulls down by 8 * 0.25 / 2 =
        // 1.
        Assert.InRange(Vector3.Distance(BoundsOf(square).Centre, new Vector3(2, -1, carried)), 0, 0.05f);
        // Half the life is over, so the size has gone from 1 to 0.5 and the alpha from 255 to
        // about 127.
        Assert.Equal(0.5f, BoundsOf(square).Size.X, 0.01f);
        Assert.InRange(square[0].Colour.A, 126, 129);
    }

    [Fact]
    public void Mesh_particles_share_one_batch_and_drag_halts_them_at_a_reach_that_scales_with_the_emitter()
    {
        // The triangle is flat in Z, so it adds nothing to the reach measured along that axis.
        var shard = new Mesh { Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], Indices = [0, 1, 2] };
        var emitter = Emitter(
            new()
            {
                Mesh = shard,
                Bursts = [new(0, 5)],
                Shape = EmitterShape.Cone(0),
                Speed = (30, 30),
                Drag = 10,
            }
        );
        emitter.Transform.LocalScale = new Vector3(2);

        test.Run(0.9);

        var batch = Assert.IsType<MeshBatch>(Assert.Single(Drawing.BuildList().Views[0].World.ToArray()));
        Assert.Equal(5, batch.Instances.Length);
        // Drag slows a particle towards a limit of speed over drag, 30 / 10 = 3, which the
        // emitter's scale doubles to 6. After 0.9 seconds the remaining gap is far below the
        // tolerance.
        Assert.Equal(2 * 30 / 10, emitter.Bounds.Max.Z, 0.01f);
    }

    [Fact]
    public void Particles_inside_a_canvas_are_drawn_with_the_interface_and_not_in_the_world()
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        Emitter(
            new()
            {
                Bursts = [new(0, 1)],
                Size = (40, 40),
                InWorldSpace = false,
            },
            canvas.Transform
        );

        test.Step(2);

        Assert.Empty(WorldVertices());
        // The particle sits in the middle of the screen, and its size of 40 counts in the
        // overlay's units.
        Assert.Equal(
            new Bounds(new Vector3(Screen.Size / 2, 0), new Vector3(40, 40, 0)),
            BoundsOf(Drawing.BuildList().Views[^1].Ui[0].Vertices.ToArray())
        );
    }

    [Fact]
    public void A_trail_covers_its_time_runs_out_behind_a_halt_and_is_cleared_on_reactivation()
    {
        var trail = new SceneObject("Bullet").Add<Trail>(added => added.Time = 0.21f);
        Fly(trail, seconds: 0.5f);
        // The head is at 5 and the tail 0.21 * 10 = 2.1 behind it. That is 12.6 frames of flight,
        // so the trail has to be cut between two frame positions.
        Assert.Equal(5 - 2.1f, BoundsOf(WorldVertices()).Min.X, 0.01f);

        trail.Object.SwitchedOn = false;
        trail.Transform.Position = Vector3.Zero;
        trail.Object.SwitchedOn = true;
        Fly(trail, seconds: 0.1f);
        // The new flight covers 0.1 * 10 = 1 unit. A larger maximum would mean that points of the
        // first flight had survived.
        Assert.Equal(1, BoundsOf(WorldVertices()).Max.X, 0.01f);

        test.Run(0.25);
        Assert.Empty(WorldVertices());
    }

    [Fact]
    public void Hours_into_a_run_a_trail_shows_a_stretch_until_the_frame_that_ends_its_time()
    {
        const double frameSeconds = 0.1;
        const double moment = 0.000001;
        var trail = new SceneObject("Bullet").Add<Trail>(added => added.Time = 0.4f);
        // Three hours are 10800 seconds, where neighbouring float values lie about a thousandth
        // apart. A time held that coarsely could not resolve the millionth of a second tested
        // below.
        test.RunAheadTo(TimeSpan.FromHours(3));

        // Tried again and again, later each time, so that the readings fall differently in their precision.
        List<string> outcomes = [];
        for (var tries = 0; tries < 12; tries++)
        {
            trail.Transform.Position += Vector3.UnitX;
            // The first of these steps sees the move, so 0.3 seconds have passed after the fourth.
            // The next step ends a millionth short of the trail's 0.4 seconds, and the last one
            // completes them.
            test.Step(4, frameSeconds);
            test.Step(secondsEach: frameSeconds - moment);
            var shownToTheEnd = WorldVertices().Length > 0;
            test.Step(secondsEach: moment);
            outcomes.Add((shownToTheEnd, WorldVertices().Length > 0) == (true, false) ? "in time" : "out of time");
        }

        Assert.Equal(Enumerable.Repeat("in time", 12), outcomes);
    }

    private static ParticleEmitter Emitter(ParticleEffect effect, Transform? parent = null) =>
        new SceneObject("Emitter", parent).Add<ParticleEmitter>(emitter => emitter.Effect = effect);

    /// <summary>
    /// Anything but exactly one triangle batch gives an empty array, so an empty result can also
    /// mean several batches or a mesh.
    /// </summary>
    private static Vertex[] WorldVertices() =>
        Drawing.BuildList().Views[0].World is [TriangleBatch batch] ? [.. batch.Vertices] : [];

    private static Bounds BoundsOf(Vertex[] vertices) => Bounds.Around([.. vertices.Select(vertex => vertex.Position)]);

    private void Fly(Trail trail, float seconds)
    {
        const float Speed = 10;
        // Rounding keeps the frame count whole: 0.1f is slightly above 0.1, and the bare quotient
        // could let a seventh frame through.
        for (var frame = 0; frame < Math.Round(seconds / TestEngine.FrameSeconds); frame++)
        {
            trail.Transform.Position += Vector3.UnitX * (Speed * (float)TestEngine.FrameSeconds);
            test.Step();
        }
    }
}
