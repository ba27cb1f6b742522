/*
 * Reacts to the start and the end of a state's presentation, which arrive as state names through
 * OnStateStarted and OnStateComplete. Each first tells the base class's listeners, then parses the
 * name and plays the sounds that match both phase and state. Completion also runs the registered
 * actions, which stay registered until they return Stop or the node shuts down.
 */
namespace Tessark.Ui;

/// <summary>An enumeration selector with sounds, and with actions that wait for a state's presentation to finish.</summary>
public abstract class UiDataStorageNodeSelectorAnimationEnumeration<TEnumeration>
    : UiDataStorageNodeSelectorEnumeration<TEnumeration>
    where TEnumeration : struct, Enum
{
    /// <summary>A sound for the start or the end of one state's presentation.</summary>
    public class BaseAudio
    {
        public enum Phase
        {
            Started,
            Complete,
        }

        [Stored]
        public Phase phase;

        [Stored]
        public UiDataStorageNodeAudioClip? clip;

        [Stored]
        public TEnumeration state;

        /// <summary>Kept with the data; the sound always plays at once.</summary>
        [Stored]
        public float delay;
    }

    private readonly List<Func<TEnumeration, ActionState>> completeActionList = [];

    /// <summary>
    /// Null, the default, means no sounds; a derived class overrides this to supply them.
    /// </summary>
    protected virtual BaseAudio[]? BaseAudioTriggers => null;

    public void AddStateCompleteAction(Func<TEnumeration, ActionState> action) => completeActionList.Add(action);

    public override void OnStateStarted(string stateString)
    {
        base.OnStateStarted(stateString);
        // GetState throws for a name that is not an exact member, by which time the listeners have
        // already been told.
        PlaySounds(BaseAudio.Phase.Started, GetState(stateString));
    }

    public override void OnStateComplete(string stateString)
    {
        base.OnStateComplete(stateString);
        var completed = GetState(stateString);
        // Actions may add or remove actions while they run, which would break a loop over the list
        // itself. One added during the loop first runs at the next completion, and one removed
        // during it still runs this time.
        var completeActionIterateList = completeActionList.ToArray();
        PlaySounds(BaseAudio.Phase.Complete, completed);
        foreach (var action in completeActionIterateList)
        {
            if (action(completed) == ActionState.Stop)
                completeActionList.Remove(action);
        }
    }

    public override void OnShutdown()
    {
        completeActionList.Clear();
        base.OnShutdown();
    }

    private void PlaySounds(BaseAudio.Phase phase, TEnumeration presented)
    {
        foreach (var audio in BaseAudioTriggers ?? [])
        {
            if (audio.phase == phase && audio.state.Equals(presented))
                audio.clip?.PlayFlat(LiveManager);
        }
    }
}
