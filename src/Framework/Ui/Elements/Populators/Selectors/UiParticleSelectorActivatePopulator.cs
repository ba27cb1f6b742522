namespace Tessark.Ui;

/// <summary>Plays the particle emitters of the current state and stops the others.</summary>
public class UiParticleSelectorActivatePopulator : UiSelectorPopulator
{
    [Stored]
    public State[] stateList = [];

    private string? previousState;

    protected override void Refresh()
    {
        if (selectorData.CurrentStateString == previousState)
            return;

        var playing = Match(stateList)?.activateParticleSystemList ?? [];
        foreach (var emitter in playing)
            emitter.Play();
        foreach (var emitter in stateList.SelectMany(state => state.activateParticleSystemList).Except(playing))
            emitter.Stop();
        previousState = selectorData.CurrentStateString;
    }

    /// <summary>The emitters that play in one state.</summary>
    public sealed class State : NamedState
    {
        [Stored]
        public ParticleEmitter[] activateParticleSystemList = [];
    }
}
