/*
 * Enters the selector's state when its name changes, starts that state's clip and reports the
 * state started and later completed. Setup needs a player or a sampler and hands it each clip
 * under the clip's own name. With a player, Refresh polls for the end of the clip; with a sampler,
 * the state completes at the first change of the sampler's clock node.
 */
namespace Tessark.Ui;

/// <summary>Plays the clip of each state that the selector enters, and tells the selector when it has ended.</summary>
public class UiSelectorPopulatorAnimation : UiSelectorPopulator
{
    [Stored]
    public State[] stateList = [];

    [Stored]
    public ClipPlayer? animationObject;

    /// <summary>When set, the clips are sampled by this populator's clock and not played.</summary>
    [Stored]
    public UiAnimatePopulatorSingleClip? animateSingleClip;

    [Stored]
    public bool animateAtStartup = true;

    private State? currentState;
    private bool playing;

    protected override bool Setup()
    {
        if (!base.Setup() || !(Present(animationObject) || Present(animateSingleClip)))
            return false;

        foreach (var state in stateList)
        {
            // Play looks clips up by name, so each is added under the same name that Enter uses.
            if (animationObject.OrNone() is { } player)
                player.AddClip(state.animation, state.animation.Name);
            else
                animateSingleClip?.AddClip(state.animation, state.animation.Name);
        }
        return true;
    }

    protected override void Refresh()
    {
        if (currentState?.state != selectorData.CurrentStateString)
            Enter(Match(stateList));

        // Only a clip that Enter started is waited for, so a quiet start reports no completion
        // here.
        if (playing && animationObject is not { IsPlaying: true })
        {
            playing = false;
            ReportCompletion();
        }
    }

    protected override void Shutdown() => StopWaitingForClock();

    private void Enter(State? next)
    {
        // currentState is null before the first entry, and again after a name that matches no
        // entry.
        var quietStart = currentState is null && !animateAtStartup;
        currentState = next;
        if (next is null)
            return;

        selectorData.OnStateStarted(next.state);
        if (animateSingleClip.OrNone() is { } sampler)
        {
            sampler.SetClip(next.animation);
            // Removing the handler before adding it keeps it single when states change before the
            // clock does.
            StopWaitingForClock();
            sampler.AnimationDataStorageNode.stateHasChangedEvent += OnClockChanged;
        }
        else if (!quietStart)
        {
            animationObject?.Play(next.animation.Name);
            playing = true;
        }
    }

    private void OnClockChanged(bool inconsequential)
    {
        StopWaitingForClock();
        ReportCompletion();
    }

    private void StopWaitingForClock() =>
        animateSingleClip?.AnimationDataStorageNode.stateHasChangedEvent -= OnClockChanged;

    private void ReportCompletion()
    {
        // A clip can end after the selector has moved to a name without an entry, which leaves no
        // state to report.
        if (currentState is not null)
            selectorData.OnStateComplete(currentState.state);
    }

    /// <summary>The clip of one state.</summary>
    public sealed class State : NamedState
    {
        [Stored]
        public AnimationClip animation = Wired<AnimationClip>();
    }
}
