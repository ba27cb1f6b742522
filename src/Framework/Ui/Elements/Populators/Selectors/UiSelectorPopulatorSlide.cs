/*
 * Runs a small state machine over two panes. While currentState equals previousState it is idle
 * and looks at the selector; while they differ a slide is running and the selector's name is not
 * looked up. When the timer reaches the duration the old pane is switched off and the two become
 * equal again.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Slides the current state's pane in and the previous one out. A change waits for a running slide.</summary>
public class UiSelectorPopulatorSlide : UiSelectorPopulator
{
    [Stored]
    public State[] stateList = [];

    /// <summary>Where a pane comes from, measured from its place. It leaves on the opposite side.</summary>
    [Stored]
    public Vector3 offset;

    [Stored]
    public float duration = 1;

    /// <summary>
    /// When two entries share a name, the later one wins.
    /// </summary>
    private readonly Dictionary<string, State> stateMap = [];
    private State? previousState;
    private State? currentState;
    private float timer;

    protected override bool Setup()
    {
        if (!base.Setup())
            return false;

        foreach (var state in stateList)
        {
            stateMap[state.state] = state;
            state.transform.Object.SwitchedOn = false;
        }
        return true;
    }

    protected override void Refresh()
    {
        if (currentState == previousState && !TryBeginSlide())
            return;

        currentState?.Activate();
        timer += selectorData.DeltaTime;
        // A duration of zero goes straight to the end, without dividing by it.
        if (timer < duration)
        {
            // With a duration of 1 and the timer at 0.25, the old pane is a quarter of the offset
            // out and the new one still three quarters away.
            previousState?.Offset(-offset, timer / duration);
            currentState?.Offset(offset, 1 - timer / duration);
            return;
        }

        currentState?.Offset(offset, 0);
        previousState?.Deactivate();
        previousState = currentState;
        selectorData.OnStateComplete(selectorData.CurrentStateString);
    }

    private bool TryBeginSlide()
    {
        // A name without an entry gives null, so the old pane slides out and none comes in.
        var stateString = selectorData.CurrentStateString;
        (currentState, timer) = (stateMap.GetValueOrDefault(stateString), 0);
        if (currentState == previousState)
            return false;
        selectorData.OnStateStarted(stateString);
        return true;
    }

    /// <summary>The pane of one state.</summary>
    public sealed class State : NamedState
    {
        [Stored]
        public RectTransform transform = Wired<RectTransform>();

        private Vector3 origin;

        internal void Activate()
        {
            // Refresh calls this on each frame of a slide; reading the origin again would pick up
            // a shifted position.
            if (transform.Object.SwitchedOn)
                return;
            transform.Object.SwitchedOn = true;
            origin = transform.Transform.LocalPosition;
        }

        internal void Deactivate()
        {
            // Puts the pane back in its place, where the next Activate will read its origin.
            Offset(Vector3.Zero, 0);
            transform.Object.SwitchedOn = false;
        }

        internal void Offset(Vector3 by, float fraction) => transform.Transform.LocalPosition = origin + fraction * by;
    }
}
