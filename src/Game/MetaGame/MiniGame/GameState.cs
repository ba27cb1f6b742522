namespace Game;

/// <summary>Where a turn of the mini game stands.</summary>
public enum GameState
{
    Idle,
    MidGame,

    /// <summary>The turn is over, and waits for its reward to be collected.</summary>
    EndGame,
}
