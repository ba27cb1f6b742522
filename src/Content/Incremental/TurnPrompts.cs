using Game;

namespace LastLane.Content;

/// <summary>Says what a tap would do in the placeholder mini game.</summary>
internal sealed class TurnPrompts : Component
{
    [Stored]
    public IncrementalGameManager miniGame = Wired<IncrementalGameManager>();

    [Stored]
    public SceneObject start = Wired<SceneObject>();

    [Stored]
    public SceneObject stop = Wired<SceneObject>();

    protected override void OnLateFrame()
    {
        start.SwitchedOn = miniGame.gameState == GameState.Idle;
        stop.SwitchedOn = miniGame.gameState == GameState.MidGame;
    }
}
