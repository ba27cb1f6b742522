using Template;

namespace Game;

/// <summary>The flow that the shooter brings to the standalone shell: no menus, only one level after another.</summary>
/// <remarks>It sits beside the initialiser. With nobody to tell of a lost level, the level controller plays it again.</remarks>
public sealed class StandaloneShooterFlow : Component
{
    protected override void OnStarted() => StartRoutine(PlayAfterSplash(Object.Require<TemplateInitialiser>()));

    private static IEnumerator<Wait> PlayAfterSplash(TemplateInitialiser shell)
    {
        while (shell.AssetScene is null || shell.ShowsLogoSplash)
            yield return Wait.NextFrame;

        shell.AssetScene.RequireOnRoot<EnemyControl>().Initialise(shell.GameExperimentManager);
        shell.AssetScene.RequireOnRoot<GameController>().StartGame();
    }
}
