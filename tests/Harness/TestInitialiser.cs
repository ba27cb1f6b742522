using Tessark.Hierarchy;

namespace LastLane.Harness;

/// <summary>A scene initialiser that acquires the framework's own managers and then those that a test names.</summary>
public class TestInitialiser : SceneInitialiser
{
    public Action<TestInitialiser>? Acquire { get; set; }

    /// <summary>Adds a scene that holds nothing but a test initialiser.</summary>
    public static Catalogue AddScene(
        Catalogue catalogue,
        string name,
        Action<TestInitialiser>? acquire = null,
        string assetScene = ""
    ) =>
        catalogue.AddScene(
            name,
            () =>
                new SceneObject("Initialiser").Add<TestInitialiser>(initialiser =>
                {
                    initialiser.Acquire = acquire;
                    initialiser.assetSceneName = assetScene;
                })
        );

    protected override void OnInitialise()
    {
        base.OnInitialise();
        Acquire?.Invoke(this);
    }
}
