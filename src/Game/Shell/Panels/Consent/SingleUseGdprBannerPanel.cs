using Tessark;
using Tessark.Ui;

namespace Template;

/// <summary>A consent banner that its owner sets up after each load, and that is unloaded when it closes.</summary>
public abstract class SingleUseGdprBannerPanel : UiManager.Panel
{
    private GdprBannerButtons? buttons;

    protected SingleUseGdprBannerPanel(SceneManager.IScene uiScene, UiDataStorage uiData)
        : base(uiScene, uiData) => PanelData = RequirePanelData<UiDataPanelGdprBanner>();

    public UiDataPanelGdprBanner PanelData { get; }

    public void Setup(IGdprOwner owner) => buttons = new GdprBannerButtons(PanelData, owner);

    public override void OnShutdown()
    {
        buttons?.Dispose();
        base.OnShutdown();
    }
}
