using Template;

namespace LastLane.Content;

/// <summary>Holds the place of the advert banner. It lies over play, and so catches no presses.</summary>
public static class InGameScene
{
    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddPanel<UiDataPanelInGame>(ShellPanels.InGame, SortOrder.InGame, Build);

    private static void Build(View panel, UiDataPanelInGame data)
    {
        data.imageToggle = panel.Toggle(on: false);
        var strip = panel.Box(Screen.Size.X, Theme.BannerHeight).Named("Banner").At(Anchor.Bottom);
        data.imageTransform = strip.ReportsPlace();
        strip.Sheet().On(null, Theme.Ink, catchesPresses: false).ShownWhen(data.imageToggle);
    }
}
