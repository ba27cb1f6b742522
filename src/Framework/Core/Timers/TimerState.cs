namespace Tessark.Timing;

/// <summary>What a timer does after an expiry.</summary>
public enum TimerState
{
    Updating,
    Restarting,
    Finished,
}
