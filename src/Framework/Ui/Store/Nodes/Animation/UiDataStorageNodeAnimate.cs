using Tessark.Execution;

namespace Tessark.Ui;

/// <summary>The clock of an interface animation: a time that runs between 0 and 1, also while the game is paused.</summary>
public class UiDataStorageNodeAnimate : UiDataStorageNode
{
    public enum State
    {
        Start,
        Forward,
        End,
        Backward,
    }

    /// <summary>Whether the animate populators may deactivate their object while the clock rests.</summary>
    [Stored]
    public BooleanValue allowDisableWorldObjectState = new();

    [Stored]
    public UiDataStorageNodeAudioClip? forwardAudio;

    [Stored]
    public UiDataStorageNodeAudioClip? backwardAudio;

    [Stored]
    public bool looping;

    [Stored]
    private float animationSpeedScale = 1;

    private readonly List<UiDataStorageNode> affectedNodeList = [];

    // Nodes join at the end of the list, so those whose count the clock has raised are always the first ones.
    private int startedAnimators;
    private bool hasHadEssentialValuesSet;
    private float normalizedPlaybackTime;
    private float exteriorSetAnimationLength;
    private float playbackSpeed;
    private State animateState;
    private State previousState;

    public event Action? reachedEndOfPlaybackEvent;

    public event Action? reachedStartOfPlaybackEvent;

    /// <summary>The flag is true for an inconsequential change: a run that starts from the end it would stop at.</summary>
    public event Action<bool>? stateHasChangedEvent;

    public State AnimateState
    {
        get => animateState;
        set
        {
            Prepare(value);
            (previousState, animateState) = (animateState, value);
            if (value != previousState)
                stateHasChangedEvent?.Invoke(
                    (previousState, value) is (State.Start, State.Backward) or (State.End, State.Forward)
                );
        }
    }

    public float NormalizedPlaybackTime
    {
        get =>
            animateState switch
            {
                State.Start => 0,
                State.End => 1,
                _ => normalizedPlaybackTime,
            };
        set => normalizedPlaybackTime = value;
    }

    public float AnimationLength => exteriorSetAnimationLength;

    public float animationTimeScale
    {
        get => animationSpeedScale;
        set => animationSpeedScale = value;
    }

    /// <summary>Gives the clock its length in seconds. Without one it never advances.</summary>
    public void SetAnimationTimeValues(float animationLength)
    {
        exteriorSetAnimationLength = animationLength;
        playbackSpeed = 1 / animationLength;
        hasHadEssentialValuesSet = true;
    }

    public void RegisterAffectedNode(UiDataStorageNode node) => affectedNodeList.Add(node);

    public void UnregisterAffectedNode(UiDataStorageNode node)
    {
        var index = affectedNodeList.IndexOf(node);
        if (index < 0)
            return;

        affectedNodeList.RemoveAt(index);
        if (index < startedAnimators)
            startedAnimators--;
    }

    public void ReachedEndOfPlayback()
    {
        AnimateState = State.End;
        reachedEndOfPlaybackEvent?.Invoke();
    }

    public void ReachedStartOfPlayback()
    {
        AnimateState = State.Start;
        reachedStartOfPlaybackEvent?.Invoke();
    }

    public void StopAnimators()
    {
        while (startedAnimators > 0)
            affectedNodeList[--startedAnimators].StopAnimator();
    }

    public override void OnInitialise()
    {
        base.OnInitialise();
        RegisterForUpdate(UpdateType.Update);
    }

    public override void OnShutdown()
    {
        if (IsRegisteredForUpdate(UpdateType.Update))
            UnregisterForUpdate(UpdateType.Update);
        StopAnimators();
        reachedEndOfPlaybackEvent = null;
        reachedStartOfPlaybackEvent = null;
        stateHasChangedEvent = null;
        base.OnShutdown();
    }

    public override UpdateState OnUpdate()
    {
        if (!hasHadEssentialValuesSet)
            return UpdateState.Updating;

        StopAnimators();
        if (animateState is State.Forward or State.Backward)
        {
            StartAnimators();
            Advance(DeltaTime * playbackSpeed * animationSpeedScale);
        }
        return UpdateState.Updating;
    }

    private void Prepare(State next)
    {
        switch (next)
        {
            case State.Start:
                normalizedPlaybackTime = 0;
                break;
            case State.End:
                normalizedPlaybackTime = 1;
                break;
            case State.Forward when previousState == State.Backward:
                forwardAudio?.PlayFlat(LiveManager);
                break;
            case State.Backward when previousState == State.Forward:
                backwardAudio?.PlayFlat(LiveManager);
                break;
        }
    }

    private void StartAnimators()
    {
        while (startedAnimators < affectedNodeList.Count)
            affectedNodeList[startedAnimators++].StartAnimator();
    }

    private void Advance(float step)
    {
        // A length of 0 has no finite speed: such a run is over at once, and such a loop has nowhere to go.
        if (!float.IsFinite(step))
            step = looping ? 0 : 1;

        var forward = animateState == State.Forward;
        normalizedPlaybackTime += forward ? step : -step;
        if (forward ? normalizedPlaybackTime < 1 : normalizedPlaybackTime > 0)
            return;

        if (looping)
            normalizedPlaybackTime -= MathF.Floor(normalizedPlaybackTime);
        else if (forward)
            ReachedEndOfPlayback();
        else
            ReachedStartOfPlayback();
    }
}
