using System.Text.RegularExpressions;
using Tessark.DataManagement;
using Tessark.Localisation;
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace Tessark.Tests;

/// <summary>Panels that tests build themselves, with their keys translated into capitals.</summary>
internal sealed class UiTestBed() : TestUi(new Shouter())
{
    private int panelCount;

    public static T Node<T>(string identifier, Action<T>? design = null)
        where T : UiDataStorageNode =>
        DataObject.Author<T>(node =>
        {
            node.identifier = identifier;
            design?.Invoke(node);
        });

    public static UiDataStorageNodeStringValue Word(string identifier, string text) =>
        Node<UiDataStorageNodeStringValue>(identifier, node => node.value = text);

    public static UiDataStorageNodeLocalisationValue Phrase(string identifier, string key) =>
        Node<UiDataStorageNodeLocalisationValue>(identifier, node => node.value = key);

    public static UiDataStorageAsset Asset(params UiDataStorageNode[] nodes) =>
        DataStorageAsset.FromNodes<UiDataStorageAsset>(nodes);

    /// <summary>Adds an image that covers a rectangle of its parent, measured from the bottom left.</summary>
    public static Image AddImage(SceneObject parent, Rect area)
    {
        var image = parent.AddChild("Image").Add<Image>();
        image.RectTransform.Place(Vector2.Zero, Vector2.Zero, area.Centre, area.Size);
        return image;
    }

    /// <summary>Adds the scene of a sound panel, whose root is also its canvas, and returns its name.</summary>
    public string AddPanel(Action<UiPanel>? design, params UiDataStorageNode[] nodes)
    {
        var name = $"panel{++panelCount}";
        Engine.Catalogue.AddScene(
            name,
            () =>
            {
                var root = new SceneObject("Panel");
                var panel = root.Add<UiPanel>();
                panel.dataStorage = root.Add<UiDataStorage>(storage => storage.asset = Asset(nodes));
                panel.eventSystem = new SceneObject("EventSystem").Add<EventSystem>();
                panel.canvases = [root.Add<Canvas>()];
                root.Add<GraphicRaycaster>(raycaster => raycaster.uiPanel = panel);
                design?.Invoke(panel);
            }
        );
        return name;
    }

    public UiManager.Panel Open(params UiDataStorageNode[] nodes) => Open(AddPanel(null, nodes));

    public UiManager.Panel Open(Action<UiPanel> design, params UiDataStorageNode[] nodes) =>
        Open(AddPanel(design, nodes));

    /// <summary>Translates a key into capitals, leaving its placeholders alone.</summary>
    public sealed class Shouter : ILocalisationConverter
    {
        public string LanguageCode => "en";

        public string ConvertLocalisationText(string key) =>
            Regex.Replace(key, @"\w+\b(?!\})", word => word.Value.ToUpperInvariant());
    }
}
