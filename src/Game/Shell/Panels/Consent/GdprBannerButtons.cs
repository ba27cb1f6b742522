/*
 * Connects the banner's settings and close buttons to the owner for as long as the instance lives.
 * Both close the banner, and the settings button then opens the consent panel on its settings
 * page.
 */
namespace Template;

/// <summary>What the consent banner's two buttons do while it shows, whichever flow manager owns it.</summary>
public sealed class GdprBannerButtons : IDisposable
{
    private readonly UiDataPanelGdprBanner nodes;
    private readonly IGdprOwner owner;

    public GdprBannerButtons(UiDataPanelGdprBanner panelData, IGdprOwner gameManager)
    {
        (nodes, owner) = (panelData, gameManager);
        nodes.settingsButton.pressedAction += OnSettings;
        nodes.closeButton.pressedAction += OnClose;
    }

    /// <summary>
    /// Without this the nodes would keep calling the owner, and a second instance on the same nodes
    /// would make each press count twice.
    /// </summary>
    public void Dispose()
    {
        nodes.settingsButton.pressedAction -= OnSettings;
        nodes.closeButton.pressedAction -= OnClose;
    }

    private void OnClose() => owner.CloseGdprBanner();

    private void OnSettings()
    {
        owner.CloseGdprBanner();
        owner.ShowGdpr(BaseTemplateGameManager.GdprMode.Settings, null);
    }
}
