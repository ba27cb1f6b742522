using LastLane.Content;
using Tessark;
using Tessark.Localisation;
using Tessark.Ui;

namespace LastLane.Harness;

/// <summary>One panel on its own, loaded by a plain UI manager and ready for input, with no game code behind it.</summary>
public class TestPanel<TData> : TestFramework
    where TData : UiDataStorageNodePanel
{
    /// <param name="translate">By default each key is its own text.</param>
    public TestPanel(Catalogue catalogue, string name, Func<string, string>? translate = null)
        : base(scene => scene.AcquireManager<PlainUiManager>(), catalogue)
    {
        Ui = Get<PlainUiManager>();
        Ui.LocalisationConverter = new Translator(translate ?? (key => key));
        Ui.Load(name, new DefaultAsynchronousOperation<UiManager.Panel>());
        RunUntil(() => !Ui.InputBlocked);
        Host.Log.ThrowIfErrors();
        Panel = Ui.GetPanelByName(name);
        Data = Panel.Data.GetDataStorage<TData>().Single();
    }

    public TestPanel(Action<View, TData> layout)
        : this(new Catalogue().AddPanel("panel", 0, layout), "panel") { }

    public UiManager Ui { get; }
    public UiManager.Panel Panel { get; }
    public TData Data { get; }

    private sealed class Translator(Func<string, string> translate) : ILocalisationConverter
    {
        public string LanguageCode => "en";

        public string ConvertLocalisationText(string key) => translate(key);
    }
}
