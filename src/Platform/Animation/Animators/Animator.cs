namespace Tessark.Platform;

/// <summary>Runs a graph of animation states on its object, and starts it afresh whenever the object is reactivated.</summary>
public sealed class Animator : AnimationComponent
{
    private readonly List<int> triggers = [];
    private readonly Dictionary<int, float> values = [];
    private BoundChannel[] channels = [];
    private AnimatorPlan? boundPlan;
    private AnimatorPlanState? state;
    private float time;
    private float fadeTime;
    private float fadeLength;

    [Stored]
    public AnimatorGraph? Graph { get; set; }

    [Stored]
    public float Speed { get; set; } = 1;

    /// <summary>The name of the state that is playing or being faded into; none without a graph.</summary>
    public string? CurrentState => (state ?? Graph?.Plan.States[0])?.Name;

    /// <summary>How many times the current state's clip has played through.</summary>
    public float NormalisedTime => state is { Clip.Length: > 0 } ? time / state.Clip.Length : 1;

    /// <summary>The identifier of a trigger or value: a hash of its name that is the same in every run.</summary>
    public static int IdOf(string name)
    {
        const uint Basis = 2166136261;
        const uint Prime = 16777619;

        uint hash = Basis;
        foreach (var letter in name)
            hash = (hash ^ letter) * Prime;
        return (int)hash;
    }

    /// <summary>Finds what the graph animates and notes its rest pose now, and not in the first frame.</summary>
    public void Prepare() => Bind();

    /// <summary>Cuts to a state. The pose follows in this frame's animation pass.</summary>
    public void Play(string stateName, float normalisedTime = 0)
    {
        if (Bind() is not { } plan)
            throw new InvalidOperationException(
                $"The animator of '{Object.Name}' has no graph to play '{stateName}' from."
            );

        var next = plan.Find(stateName);
        if (!Object.IsActive)
            return;

        Enter(next, fade: 0);
        time = normalisedTime * next.Clip.Length;
    }

    /// <summary>Sets a trigger, which stays set until a transition consumes it.</summary>
    public void SetTrigger(string name) => SetTrigger(IdOf(name));

    public void SetTrigger(int id)
    {
        if (!triggers.Contains(id))
            triggers.Add(id);
    }

    public void ClearTrigger(string name) => ClearTrigger(IdOf(name));

    public void ClearTrigger(int id) => triggers.Remove(id);

    public void SetValue(int id, float value) => values[id] = value;

    public void SetValue(int id, bool value) => values[id] = value ? 1 : 0;

    public float GetValue(int id) => values.GetValueOrDefault(id);

    public override void Advance(float seconds)
    {
        if (Bind() is not { } plan)
            return;

        var current = TakeTransition(state ?? Enter(plan.States[0], fade: 0));
        time += seconds * Speed * current.Speed;
        fadeTime += seconds;

        var place = current.Clip.PlaceOf(time, current.Clip.Loops);
        var fade = fadeTime < fadeLength ? fadeTime / fadeLength : 1;
        var tracks = current.Tracks;
        for (var i = 0; i < tracks.Length; i++)
            channels[i].Show(tracks[i], place, fade);
    }

    internal bool ConsumeTrigger(int id) => triggers.Count > 0 && triggers.Remove(id);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!Object.IsActive)
            state = null;
    }

    private AnimatorPlan? Bind()
    {
        var plan = Graph?.Plan;
        if (plan is not null && !ReferenceEquals(plan, boundPlan))
            BindTo(plan);
        return plan;
    }

    private void BindTo(AnimatorPlan plan)
    {
        foreach (var channel in channels)
            channel.Show(track: null, time: 0);

        channels = [.. plan.Channels.Select(channel => new BoundChannel(channel, Object))];
        boundPlan = plan;
        state = null;
    }

    private AnimatorPlanState TakeTransition(AnimatorPlanState from)
    {
        foreach (var transition in from.Transitions)
        {
            if (transition.IsOpen(this))
                return Enter(transition.To, transition.Fade);
        }

        return from;
    }

    // A fade starts from the pose on show, so that it may interrupt another fade without a jump.
    private AnimatorPlanState Enter(AnimatorPlanState next, float fade)
    {
        foreach (var channel in channels)
            channel.BeginFade();

        time = next.RandomStart ? CosmeticChance.Between(0, next.Clip.Length) : 0;
        fadeTime = 0;
        fadeLength = fade;
        return state = next;
    }
}
