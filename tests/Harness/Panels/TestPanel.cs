using LastLane.Content;
using Tessark;
using Tessark.Localisation;
using Tessark.Ui;

namespace LastLane.Harness;

/// <summary>One panel on its own, loaded by a plain UI manager and ready for input, with no game code behind it.</summary>
public class TestPanel<TData> : TestUi
    where TData : UiDataStorageNodePanel
{
    /// <param name="translate">By default each key is its own text.</param>
    public TestPanel(Catalogue catalogue, string name, Func<string, string>? translate = null)
        : base(new Translator(translate ?? (key => key)), catalogue)
    {
        Panel = Open(name);
        Data = Panel.Data.GetDataStorage<TData>().Single();
    }

    public TestPanel(Action<View, TData> layout)
        : this(new Catalogue().AddPanel("panel", 0, layout), "panel") { }

    public UiManager.Panel Panel { get; }
    public TData Data { get; }

    private sealed class Translator(Func<string, string> translate) : ILocalisationConverter
    {
        public string LanguageCode => "en";

        public string ConvertLocalisationText(string key) => translate(key);
    }
}
