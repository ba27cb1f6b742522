using System.Runtime.InteropServices;

namespace Tessark.Platform;

/// <summary>Runs a particle effect. Playing, stopping and clearing also reach the emitters below it.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    // Of thousands of emitters only a few play at a time, so each borrows its list. An idle one holds this empty one.
    private static readonly List<Particle> NoParticles = [];
    private static readonly EngineLocal<Dictionary<int, Stack<List<Particle>>>> SpareLists = new(() => []);

    private List<Particle> particles = NoParticles;
    private bool isUnderWay;
    private float time;
    private float owed;

    [Stored]
    public ParticleEffect? Effect { get; set; }

    /// <summary>Switched off, the effect runs on and its particles live out their lives, but no more are born.</summary>
    [Stored]
    public bool Emitting { get; set; } = true;

    /// <summary>Starts the effect afresh whenever the emitter is enabled.</summary>
    [Stored]
    public bool PlayOnActivation { get; set; } = true;

    [Stored]
    public bool UsesUnscaledTime { get; set; }

    /// <summary>True until the effect has ended or been stopped and its last particle has died.</summary>
    public bool IsPlaying => isUnderWay || Count > 0;

    public int Count => particles.Count;

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, Vector3.Zero);
            foreach (var particle in particles)
                bounds = bounds.Including(Vector3.Transform(particle.Position, ParticlesToWorld));
            return bounds;
        }
    }

    private Matrix4x4 ParticlesToWorld =>
        Effect is { InWorldSpace: false } ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Starts the effect, unless it is under way.</summary>
    public void Play() => Visit(Transform, static emitter => emitter.Begin());

    /// <summary>Ends the effect, and leaves the live particles to die.</summary>
    public void Stop() => Visit(Transform, static emitter => emitter.isUnderWay = false);

    public void Clear() => Visit(Transform, static emitter => emitter.ReturnList());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnActivation)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isUnderWay = false;
        ReturnList();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying || Effect is not { } effect)
            return;

        var seconds = UsesUnscaledTime ? Clock.UnscaledStep : Clock.Step;
        var gravity = GravityOf(effect);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(seconds, gravity, effect.Drag);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        while (isUnderWay && seconds > 0)
        {
            var slice = MathF.Min(seconds, effect.Duration - time);
            Emit(effect, slice, gravity);
            var ends = slice < seconds || time + slice >= effect.Duration;
            (time, seconds) = (ends ? 0 : time + slice, seconds - slice);
            isUnderWay = !ends || effect.Loops;
        }

        if (Count == 0)
            ReturnList();
    }

    private static float ScaleOf(in Matrix4x4 matrix) => matrix.X.AsVector3().Length();

    private static Stack<List<Particle>> SparesOf(int capacity) =>
        CollectionsMarshal.GetValueRefOrAddDefault(SpareLists.Value, capacity, out _) ??= [];

    private static void Visit(Transform transform, Action<ParticleEmitter> action)
    {
        var components = transform.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleEmitter emitter)
                action(emitter);
        }

        for (var i = 0; i < transform.Children.Count; i++)
            Visit(transform.Children[i], action);
    }

    private void Begin()
    {
        if (!isUnderWay && Effect is not null && Object.IsActive)
            (isUnderWay, time, owed) = (true, 0, 0);
    }

    private Vector3 GravityOf(ParticleEffect effect)
    {
        var down = -Vector3.UnitY * effect.Gravity;
        return effect.InWorldSpace
            ? down * ScaleOf(Transform.LocalToWorld)
            : Vector3.Transform(down, Quaternion.Conjugate(Transform.Rotation));
    }

    private void Emit(ParticleEffect effect, float seconds, Vector3 gravity)
    {
        if (!Emitting)
            return;

        foreach (var burst in effect.Bursts)
        {
            if (burst.Time < time || burst.Time >= time + seconds)
                continue;
            for (var i = 0; i < burst.Count; i++)
                Bear(effect, age: 0, gravity);
        }

        // Each is aged by the time since it fell due, so that a fast stream does not come out in clumps.
        for (owed += effect.Rate * seconds; owed >= 1; owed--)
            Bear(effect, (owed - 1) / effect.Rate, gravity);
    }

    private void Bear(ParticleEffect effect, float age, Vector3 gravity)
    {
        if (particles.Count >= effect.Capacity)
            return;

        var (position, direction) = effect.Shape.Draw();
        var space = effect.InWorldSpace ? Transform.LocalToWorld : Matrix4x4.Identity;
        var scale = ScaleOf(space);
        var particle = new Particle
        {
            Position = Vector3.Transform(position, space),
            Velocity =
                Vector3.TransformNormal(direction, space).Normalised() * (scale * CosmeticChance.Within(effect.Speed)),
            Axis = CosmeticChance.Direction(),
            Colour = CosmeticChance.OneOf(effect.Colours),
            Size = scale * CosmeticChance.Within(effect.Size),
            Angle = effect.Spin == default ? 0 : CosmeticChance.Between(0, MathF.Tau),
            Spin = float.DegreesToRadians(CosmeticChance.Within(effect.Spin)),
            Life = CosmeticChance.Within(effect.Life),
        };
        particle.Advance(age, gravity, effect.Drag);
        if (particle.Age >= particle.Life)
            return;

        if (particles == NoParticles)
            particles = SparesOf(effect.Capacity).TryPop(out var spare) ? spare : new(effect.Capacity);
        particles.Add(particle);
    }

    private void ReturnList()
    {
        if (particles == NoParticles)
            return;

        particles.Clear();
        SparesOf(particles.Capacity).Push(particles);
        particles = NoParticles;
    }
}
