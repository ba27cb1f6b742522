using Tessark;
using Tessark.Ui;

namespace Template;

/// <summary>A consent panel that its owner sets up after each load, and that is unloaded when it closes.</summary>
public abstract class SingleUseGdprPanel : UiManager.Panel
{
    [DebugLogging.Category]
    public static readonly string LogCategory = "Template.SingleUseGdprPanel";

    protected SingleUseGdprPanel(SceneManager.IScene uiScene, UiDataStorage uiData)
        : base(uiScene, uiData)
    {
        PanelData = RequirePanelData<UiDataPanelGdpr>();
        Pages = new GdprPages(PanelData);
    }

    public UiDataPanelGdpr PanelData { get; }

    public GdprPages Pages { get; }

    public override void OnPause(bool paused) => Pages.OnPause(paused);

    public override void OnShutdown()
    {
        Pages.Release();
        base.OnShutdown();
    }
}
