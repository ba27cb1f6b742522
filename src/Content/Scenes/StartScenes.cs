using Template;

namespace LastLane.Content;

/// <summary>The scenes that the product starts in. Each holds only its initialiser, which brings in everything else.</summary>
public static class StartScenes
{
    public static void AddTo(Catalogue catalogue)
    {
        Add<GameTemplateInitialiser>(catalogue, GameContent.StartScene(Variant.Game), GameScene.Name);
        Add<StandaloneTemplateInitialiser>(catalogue, GameContent.StartScene(Variant.Standalone), GameScene.Name);
    }

    public static void Add<TInitialiser>(Catalogue catalogue, string name, string assetScene)
        where TInitialiser : TemplateInitialiser, new() =>
        catalogue.AddScene(
            name,
            () =>
                new SceneObject(typeof(TInitialiser).Name).Add<TInitialiser>(initialiser =>
                    initialiser.assetSceneName = assetScene
                )
        );
}
