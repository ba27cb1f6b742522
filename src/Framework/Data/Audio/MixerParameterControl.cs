using Tessark.Collections.Generic;
using Tessark.Execution;

namespace Tessark.AudioManagement;

/// <summary>Drives the exposed parameters of one mixer, at once or over scaled time.</summary>
public class MixerParameterControl(AudioMixer audioMixer)
{
    private readonly DeferredDictionary<string, ParameterTransition> parameterTransitions = new();

    public AudioMixer AudioMixer => audioMixer;

    public float GetParameterValue(string parameter) =>
        audioMixer.TryGetValue(parameter, out var value) ? value : throw NotExposed("get float from", parameter);

    /// <summary>Sets a parameter at once, ending its transition if it has one.</summary>
    public void SetParameterValue(string parameter, float value)
    {
        parameterTransitions.Remove(parameter);
        Write(parameter, value);
    }

    /// <summary>Replaces the parameter's running transition, whose completion action then never runs.</summary>
    public void TransitionParameterFloat(string parameter, float target, float deltaPerSecond, Action? completionAction)
    {
        var transition = new ParameterTransition(
            GetParameterValue(parameter),
            target,
            deltaPerSecond,
            completionAction
        );
        parameterTransitions.Remove(parameter);
        parameterTransitions.Add(parameter, transition);
    }

    public void Update()
    {
        if (parameterTransitions.Count == 0)
            return;

        foreach (var parameter in parameterTransitions.Keys)
        {
            if (!parameterTransitions.TryGetValue(parameter, out var transition))
                continue;

            var state = transition.Update(Clock.Step);

            // The completion action may have started the parameter's next transition, which must stay.
            if (
                state == UpdateState.Finished
                && parameterTransitions.TryGetValue(parameter, out var current)
                && current == transition
            )
                parameterTransitions.Remove(parameter);
            Write(parameter, transition.CurrentValue);
        }
    }

    /// <summary>Drops every transition, leaving the parameters where they are.</summary>
    public void StopOverridingAll() => parameterTransitions.Clear();

    private void Write(string parameter, float value)
    {
        if (!audioMixer.TrySetValue(parameter, value))
            throw NotExposed("set float on", parameter);
    }

    private ArgumentException NotExposed(string action, string parameter) =>
        new(
            $"Trying to {action} parameter: '{parameter}' on mixer: '{audioMixer.Name}' but the parameter doesn't exist / isn't exposed"
        );
}
