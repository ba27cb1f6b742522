namespace LastLane.Content;

/// <summary>Runs the shooter without a shell: loads its scene and starts to play at once.</summary>
public sealed class DirectPlay : Component, IGameplayExperiments
{
    public bool PushBackEnabled => true;

    public static void BuildScene() => new SceneObject(nameof(DirectPlay)).Add<DirectPlay>();

    protected override void OnStarted() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        Scenes.Load(GameScene.Name);
        GameController? game;
        while ((game = Scenes.FindAnywhere<GameController>()) is null)
            yield return Wait.NextFrame;

        // The scene's start hooks come first.
        yield return Wait.NextFrame;
        game.enemyControl.Initialise(this);
        game.StartGame();
    }
}
