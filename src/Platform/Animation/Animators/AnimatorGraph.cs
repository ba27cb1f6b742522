namespace Tessark.Platform;

/// <summary>The states of an animator and the ways between them. The first state is the default.</summary>
/// <remarks>Complete the graph before it is first used: from then on any number of animators share it.</remarks>
public sealed class AnimatorGraph : Asset
{
    private const float UsualFade = 0.1f;

    private readonly List<StateDraft> states = [];
    private readonly List<TransitionDraft> transitions = [];
    private readonly Lazy<AnimatorPlan> plan;

    public AnimatorGraph() => plan = new(Link);

    internal AnimatorPlan Plan => plan.Value;

    /// <param name="clip">None holds the rest pose.</param>
    /// <param name="then">The state that follows when the clip ends; without one the last pose is held.</param>
    /// <param name="fade">Seconds of cross-fade into <paramref name="then"/>.</param>
    /// <param name="randomStart">Starts anywhere in the clip, so that a crowd is out of step.</param>
    public AnimatorGraph State(
        string name,
        AnimationClip? clip = null,
        string? then = null,
        float fade = UsualFade,
        float speed = 1,
        bool randomStart = false
    )
    {
        if (states.Any(state => state.Name == name))
            throw new ArgumentException($"The graph already has a state named '{name}'.");

        states.Add(new(name, clip ?? new AnimationClip(name), then, fade, speed, randomStart));
        return this;
    }

    /// <summary>A transition that consumes a trigger. Of several that are open, the first one added is taken.</summary>
    /// <param name="from">The states that it leaves; none stands for all.</param>
    public AnimatorGraph On(string trigger, string to, float fade = UsualFade, string[]? from = null)
    {
        var id = Animator.IdOf(trigger);
        transitions.Add(new(animator => animator.ConsumeTrigger(id), to, fade, from, MayRestart: true));
        return this;
    }

    /// <summary>A transition taken while a condition on the animator's values holds.</summary>
    /// <param name="from">The states that it leaves; none stands for all others.</param>
    public AnimatorGraph When(Func<Animator, bool> condition, string to, float fade = UsualFade, string[]? from = null)
    {
        transitions.Add(new(condition, to, fade, from, MayRestart: false));
        return this;
    }

    private AnimatorPlan Link()
    {
        if (states.Count == 0)
            throw new InvalidOperationException("An animator graph needs at least one state.");

        Channel[] channels =
        [
            .. states.SelectMany(state => state.Clip.Tracks).Select(track => track.Channel).Distinct(),
        ];
        var linked = new AnimatorPlan(channels, [.. states.Select(state => Place(state, channels))]);

        foreach (var draft in transitions)
        {
            var transition = new AnimatorTransition(draft.IsOpen, linked.Find(draft.To), draft.Fade);
            foreach (var state in draft.From?.Select(linked.Find) ?? linked.States)
            {
                if (draft.From is not null || draft.MayRestart || state != transition.To)
                    state.Transitions.Add(transition);
            }
        }

        foreach (var draft in states)
        {
            if (draft.Then is not null)
                linked
                    .Find(draft.Name)
                    .Transitions.Add(
                        new(animator => animator.NormalisedTime >= 1, linked.Find(draft.Then), draft.Fade)
                    );
        }

        return linked;
    }

    private static AnimatorPlanState Place(StateDraft draft, Channel[] channels) =>
        new(
            draft.Name,
            draft.Clip,
            draft.Speed,
            draft.RandomStart,
            [.. channels.Select(channel => draft.Clip.Tracks.FirstOrDefault(track => track.Channel == channel))]
        );

    private sealed record StateDraft(
        string Name,
        AnimationClip Clip,
        string? Then,
        float Fade,
        float Speed,
        bool RandomStart
    );

    private sealed record TransitionDraft(
        Func<Animator, bool> IsOpen,
        string To,
        float Fade,
        string[]? From,
        bool MayRestart
    );
}
