/*
 * Builds a loading screen from data nodes and components, brings it in over a road and saves it
 * half arrived and complete. The framework starts the Curtain manager, which names the scene that
 * the catalogue maps to BuildPanel and acquires PlainUi as its UI manager. Take then waits for the
 * curtain to be ready and times its two pictures from there.
 */
using LastLane.Content;
using LastLane.Harness;
using Tessark.DataManagement;
using Tessark.Localisation;
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Gallery;

/// <summary>A loading screen made for the gallery, on its way in over the road and fully there.</summary>
public sealed class LoadingScreenPictures : IPictures
{
    private const string SceneName = "loading";
    /// <summary>
    /// Sets both the length of the fade curve and the waits in Take. The first picture comes 0.3
    /// seconds after the curtain is ready, and the second at 0.8, past the end of the curve.
    /// </summary>
    private const float FadeSeconds = 0.5f;

    public void Take(Studio studio)
    {
        using var test = new TestFramework(
            scene => scene.AcquireManager<Curtain>(),
            new Catalogue().AddScene(SceneName, BuildPanel)
        );
        Scenery.Build(new SceneObject("Scenery"));
        TestShapes.AddCamera(new(0, 8, -2), new(0, 0, 12));

        // In place before the curtain is initialised, so the tip finds a converter when its text
        // is filled in.
        test.Get<PlainUi>().LocalisationConverter = new AsWritten();
        var curtain = test.Get<Curtain>();
        curtain.Initialise(displayWhenLoaded: true);
        // Loading takes an unknown number of frames, so the fade is timed from here and not from
        // Initialise.
        test.RunUntil(() => curtain.Ready);
        test.Run(FadeSeconds * 0.6);
        studio.Save("loading-screen-arriving");
        test.Run(FadeSeconds);
        studio.Save("loading-screen");
    }

    /// <summary>
    /// Makes the data nodes first, then the objects that show them. The same node must be in the
    /// storage list, in the loading screen node and on its populator, because these references are
    /// what join data to display.
    /// </summary>
    private static void BuildPanel()
    {
        var clock = DataObject.Create<UiDataStorageNodeAnimate>();
        var shown = DataObject.Create<UiDataStorageNodeCanvas>();
        var tip = DataObject.Author<UiDataStorageNodeText>(node =>
            node.text.Constant = "Wait for the line to cross a head."
        );
        var data = DataObject.Author<UiDataPanelLoadingScreen>(node =>
            (node.mainLoadingTransition, node.canvas, node.tipText) = (clock, shown, tip)
        );

        var root = new SceneObject("Loading");
        var page = root.AddChild("Page");
        var panel = root.Add<UiPanel>();
        panel.dataStorage = root.Add<UiDataStorage>(storage =>
            storage.asset = DataStorageAsset.FromNodes<UiDataStorageAsset>([clock, shown, tip, data])
        );
        panel.eventSystem = new SceneObject("EventSystem").Add<EventSystem>();
        panel.canvases = [page.Add<Canvas>()];
        page.Add<GraphicRaycaster>(raycaster => raycaster.uiPanel = panel);
        root.Add<UiCanvasPopulator>(populator => (populator.canvasData, populator.canvas) = (shown, panel.canvases[0]));
        // The clock node drives the curve from 0 to 1, and the group on the page applies it, so
        // what lies under the page fades as one.
        root.Add<UiAnimatePopulatorAlpha>(fade =>
            (fade.animationData, fade.canvasGroup, fade.curve) = (
                clock,
                page.Add<CanvasGroup>(),
                Curve.Eased((0, 0), (FadeSeconds, 1))
            )
        );

        page.AddImage(null, Theme.Panel);
        page.AddBox("Rays", new(0, 220), new(900)).AddImage(Plates.Rays, Theme.Plain);
        page.AddBox("Zombie", new(0, 220), new(320)).AddImage(Icons.Zombie);
        page.AddBox("Title", new(0, -220), new(900, 140)).AddText(Theme.Title, "LOADING");
        // Created without words: the populator below fills it from the tip node.
        var words = page.AddBox("Tip", new(0, -380), new(900, 120)).AddText(Theme.Body);
        root.Add<UiAdvancedTextPopulator>(populator => (populator.textData, populator.text) = (tip, words));
    }

    /// <summary>
    /// Adds nothing to UiManager, but gives the curtain a type to acquire and Take a type to look
    /// up.
    /// </summary>
    private sealed class PlainUi : UiManager;

    /// <summary>
    /// Returns each key unchanged, so the sentence written in the tip node is what appears.
    /// </summary>
    private sealed class AsWritten : ILocalisationConverter
    {
        public string LanguageCode => "en";

        public string ConvertLocalisationText(string key) => key;
    }

    private sealed class Curtain : LoadingScreenManager
    {
        protected override string LoadingScreenSceneName => SceneName;

        protected override UiManager AcquireUiManager() => Initialiser.AcquireManager<PlainUi>();
    }
}
