/*
 * Times animators, a ray cast, rigid bodies and a voice mixer through Measure.Work, which repeats
 * a workload for a second before it starts to count. Run calls three methods in turn, and each
 * sets up what it needs: the first two hold a TestEngine until they return, the third a mixer with
 * no engine. The counts in the figures' names are plain text, so they must be changed by hand
 * along with Crowd, the loops or Audio.VoiceLimit.
 */
using LastLane.Content;
using LastLane.Harness;

namespace LastLane.Bench;

/// <summary>Animation, ray casts, rigid bodies and sound, each alone and at the load of the largest level.</summary>
public sealed class MotionBenchmark : IBenchmark
{
    private const int Crowd = 300;

    public void Run()
    {
        Animators();
        RaysAndBodies();
        Mixing();
    }

    private static void Animators()
    {
        using var test = new TestEngine();
        string[] parts = [.. Enumerable.Range(0, 8).Select(i => $"Part{i}")];
        var walk = new AnimationClip("walk", loops: true);
        // The first and last keys are equal, so the loop closes without a jump.
        foreach (var part in parts)
            walk.Rotation(
                part,
                (0, new Vector3(20, 5, 0)),
                (0.5f, new Vector3(-20, -5, 3)),
                (1, new Vector3(20, 5, 0))
            );

        var graph = new AnimatorGraph().State("walk", walk, randomStart: true).On("restart", to: "walk");
        for (var i = 0; i < Crowd; i++)
        {
            var walker = new SceneObject("Walker");
            // The children take the names under which the clip holds its rotations, Part0 to
            // Part7.
            foreach (var part in parts)
                _ = new SceneObject(part, walker.Transform);
            walker.Add<Animator>(animator => animator.Graph = graph);
        }

        Measure.Work("animators_300x8.step", () => test.Step());
    }

    private static void RaysAndBodies()
    {
        using var test = new TestEngine();
        // A grid of 30 by 30: box 899 stands at x = 29 - 15 = 14 and z = 10 + 29 = 39.
        for (var i = 0; i < 3 * Crowd; i++)
            new SceneObject("Hit box").Add<BoxCollider>().Transform.Position = new Vector3(i % 30 - 15, 1, 10 + i / 30);
        Measure.Work(
            "colliders_900.ray",
            () => Physics.CastRay(Vector3.UnitY, new Vector3(0.2f, 0, 1), 2, LayerMask.All, out _)
        );

        // Created after the ray has been measured, so that its figure covers the 900 boxes alone.
        var floor = new SceneObject("Floor") { Layer = Layer.Named("Floor") };
        floor.Add<BoxCollider>(box => box.Size = new Vector3(100, 1, 100));
        for (var i = 0; i < 20; i++)
        {
            var limb = new SceneObject("Limb").Add<BoxCollider>().Object;
            limb.Transform.Position = new Vector3(2 * i - 20, 2 + i * 0.1f, 12);
            // The limbs start above the row of hit boxes at z = 12, and the mask lets them meet
            // the floor's layer instead.
            limb.Add<RigidBody>(body => body.CollidesWith = LayerMask.Of(floor.Layer));
            limb.Add<Hopper>();
        }

        Measure.Work("bodies_20.fixed_step", () => test.Step(secondsEach: Clock.FixedStep));
    }

    private static void Mixing()
    {
        var mixer = new VoiceMixer();
        var tenMilliseconds = new float[Audio.SampleRate / 100];
        // Presented once for all the mixes, which works because the voices loop.
        mixer.Present([
            .. Enumerable
                .Range(0, Audio.VoiceLimit)
                .Select(id => new Voice(id, Sounds.Flame.Clips[0], 0, 1.1f, 0.5f, Loops: true)),
        ]);
        Measure.Work("voices_32.mix_10ms", () => mixer.Mix(tenMilliseconds));
    }

    private sealed class Hopper : Component
    {
        protected override void OnFixedStep()
        {
            // A body that has come to rest is thrown up again, or the later steps would measure
            // bodies lying still.
            var body = Require<RigidBody>();
            if (body.Velocity.Length() < 0.01f)
                body.Velocity = 5 * Vector3.UnitY;
        }
    }
}
