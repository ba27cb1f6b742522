using Tessark;
using Tessark.Localisation;
using Tessark.Ui;

namespace LastLane.Harness;

/// <summary>A running framework with a plain UI manager, into which a test opens panels.</summary>
public class TestUi : TestFramework
{
    public TestUi(ILocalisationConverter translator, Catalogue? catalogue = null)
        : base(AcquireUi, catalogue)
    {
        Ui = Get<PlainUiManager>();
        Ui.LocalisationConverter = translator;
    }

    public UiManager Ui { get; }

    public static void AcquireUi(TestInitialiser scene) => scene.AcquireManager<PlainUiManager>();

    /// <summary>Loads a panel and steps until it takes input. An error on the way fails the test there.</summary>
    public UiManager.Panel Open(string name, bool persistent = false)
    {
        Ui.Load(name, new DefaultAsynchronousOperation<UiManager.Panel>(), persistLoadedScene: persistent);
        RunUntil(() => !Ui.InputBlocked);
        Host.Log.ThrowIfErrors();
        return Ui.GetPanelByName(name);
    }
}
