namespace Tessark.Timeline;

/// <summary>Puts animators at the end of a state as its clip begins.</summary>
public class SetAnimatorStatePlayable : ClipBehaviour
{
    public AnimatorState[] states = [];

    public override void OnPlay()
    {
        foreach (var state in states)
        {
            if (state.animator.OrNone() is not { } animator)
                continue;

            animator.Object.SwitchedOn = true;
            animator.Play(state.stateName, normalisedTime: 1);
            animator.Advance(seconds: 1);
            if (state.setAndDisable)
                animator.Enabled = false;
        }
    }

    /// <param name="layer">Without effect: an animator has one layer, so the name alone finds the state.</param>
    public record struct AnimatorState(Animator? animator, int layer, string stateName, bool setAndDisable);
}
