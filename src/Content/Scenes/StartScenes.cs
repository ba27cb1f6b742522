/*
 * Registers a start scene for each of three variants. Each scene is one object with an initialiser
 * that knows the name of its asset scene, and is built only when the catalogue runs the lambda.
 */
using Game;
using Template;

namespace LastLane.Content;

/// <summary>The scenes that the product starts in. The initialiser of each brings in everything else.</summary>
public static class StartScenes
{
    public static void AddTo(Catalogue catalogue)
    {
        Add<GameTemplateInitialiser>(catalogue, GameContent.StartScene(Variant.Game), GameScene.Name);
        // Does not go through Add, because the object also needs StandaloneShooterFlow. It shares
        // its asset scene with the Game variant.
        catalogue.AddScene(
            GameContent.StartScene(Variant.Standalone),
            () => Build<StandaloneTemplateInitialiser>(GameScene.Name).Object.Add<StandaloneShooterFlow>()
        );
        Add<IncrementalGameTemplateInitialiser>(
            catalogue,
            GameContent.StartScene(Variant.Incremental),
            IncrementalScene.Name
        );
    }

    public static void Add<TInitialiser>(Catalogue catalogue, string name, string assetScene)
        where TInitialiser : TemplateInitialiser, new() =>
        catalogue.AddScene(name, () => Build<TInitialiser>(assetScene));

    private static TInitialiser Build<TInitialiser>(string assetScene)
        where TInitialiser : TemplateInitialiser, new() =>
        new SceneObject(typeof(TInitialiser).Name).Add<TInitialiser>(initialiser =>
            initialiser.assetSceneName = assetScene
        );
}
