namespace Tessark.Platform;

/// <summary>An animator graph with its names resolved, and every channel that any of its clips animates.</summary>
internal sealed record AnimatorPlan(Channel[] Channels, AnimatorPlanState[] States)
{
    public AnimatorPlanState Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        throw new KeyNotFoundException($"The animator graph has no state named '{name}'.");
    }
}

/// <summary>One state of a plan. Its tracks line up with the plan's channels, with gaps where the clip has none.</summary>
internal sealed class AnimatorPlanState(string name, AnimationClip clip, float speed, bool randomStart, Track?[] tracks)
{
    public string Name => name;

    public AnimationClip Clip => clip;

    public float Speed => speed;

    public bool RandomStart => randomStart;

    public Track?[] Tracks => tracks;

    public List<AnimatorTransition> Transitions { get; } = [];
}

internal sealed record AnimatorTransition(Func<Animator, bool> IsOpen, AnimatorPlanState To, float Fade);
