using Tessark.Execution;

namespace Tessark.AudioManagement;

/// <summary>Moves a value to a target at a steady rate.</summary>
public class ParameterTransition
{
    private readonly float deltaPerSecond;
    private readonly float targetValue;

    public ParameterTransition(float startValue, float targetValue, float deltaPerSecond, Action? completionAction) =>
        (CurrentValue, this.targetValue, this.deltaPerSecond, onComplete) = (
            startValue,
            targetValue,
            deltaPerSecond,
            completionAction
        );

    public event Action? onComplete;

    public float CurrentValue { get; private set; }

    public UpdateState Update(float timeStep)
    {
        CurrentValue = Platform.Maths.MoveTowards(CurrentValue, targetValue, deltaPerSecond * timeStep);
        if (CurrentValue != targetValue)
            return UpdateState.Updating;

        // Taken first, so that an action which throws is not run again in every frame.
        (var completion, onComplete) = (onComplete, null);
        completion?.Invoke();
        return UpdateState.Finished;
    }
}
