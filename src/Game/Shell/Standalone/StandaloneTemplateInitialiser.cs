using Game;

namespace Template;

/// <summary>Starts the shell for a game that brings its own menus and flow.</summary>
public class StandaloneTemplateInitialiser : TemplateInitialiser
{
    public StandaloneGameManager GameManager { get; private set; } = Later<StandaloneGameManager>();

    protected override void OnInitialise()
    {
        base.OnInitialise();
        GameManager = AcquireGameManager();
    }

    protected virtual StandaloneGameManager AcquireGameManager() => AcquireManager<StandaloneGameManager>();

    protected override void PrepareLoadAssets(Action<bool> completionAction) =>
        GameManager.Startup(() => base.PrepareLoadAssets(completionAction));
}
