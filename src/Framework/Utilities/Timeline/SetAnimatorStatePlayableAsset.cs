namespace Tessark.Timeline;

/// <summary>A timeline clip that puts animators in the last pose of a state.</summary>
public class SetAnimatorStatePlayableAsset : ClipAsset
{
    [Stored]
    public List<AnimatorStateReference> animatorStates = [];

    [Stored]
    public bool initialised;

    [Stored]
    public int arraySize;

    public override ClipBehaviour CreateBehaviour(TimelineDirector director) =>
        new SetAnimatorStatePlayable
        {
            states =
            [
                .. animatorStates.Select(entry => new SetAnimatorStatePlayable.AnimatorState(
                    director.Resolve(entry.animator),
                    entry.layer,
                    entry.stateName,
                    entry.setAndDisable
                )),
            ],
        };

    public override void OnAfterRead()
    {
        if (!initialised)
            (initialised, arraySize) = (true, animatorStates.Count);
    }

    /// <summary>Unbinds the entries that lengthening the list has copied, so that no two share a binding.</summary>
    public void OnEdited()
    {
        if (animatorStates.Count > arraySize)
        {
            // From the back, so that each entry is compared with one that still has its name.
            for (var i = animatorStates.Count - 1; i > 0; i--)
            {
                if (animatorStates[i].animator == animatorStates[i - 1].animator)
                    animatorStates[i] = animatorStates[i] with { animator = new("") };
            }
        }
        arraySize = animatorStates.Count;
    }

    /// <param name="error">A designer's marker.</param>
    /// <param name="setAndDisable">Whether the animator is then disabled, so that it keeps the pose.</param>
    public record struct AnimatorStateReference(
        bool error,
        SceneReference<Animator> animator,
        int layer,
        string stateName,
        bool setAndDisable
    );
}
