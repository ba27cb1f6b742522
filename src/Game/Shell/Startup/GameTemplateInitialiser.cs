using Game;

namespace Template;

/// <summary>Starts the shooter in the full shell. The game's scene is not loaded until the main menu is up.</summary>
public class GameTemplateInitialiser : TemplateInitialiser
{
    public GameManager GameManager { get; private set; } = Later<GameManager>();

    protected override void OnInitialise()
    {
        base.OnInitialise();
        GameManager = AcquireGameManager();
    }

    protected virtual GameManager AcquireGameManager() => AcquireManager<GameManager>();

    protected override void PrepareLoadAssets(Action<bool> completionAction) =>
        GameManager.Startup(() => base.PrepareLoadAssets(completionAction));
}
