using Template;

namespace LastLane.Content;

/// <summary>The note that tells a player who has refused a consent where to change that.</summary>
public static class ConsentBannerScene
{
    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddPanel<UiDataPanelGdprBanner>(ShellPanels.GdprBanner, SortOrder.ConsentBanner, Build);

    private static void Build(View panel, UiDataPanelGdprBanner data)
    {
        const float target = Theme.SmallestTarget;

        // The corner beside the level's number is the one place that neither the menu nor the HUD needs.
        var note = panel.Box(294, 276).At(Anchor.TopLeft, 12, -20).On(Plates.Card).EasesIn();
        note.Text("loc_gdpr_banner", Theme.Caption with { Colour = Theme.Text }).Size(250, 92).At(Anchor.Top, 0, -22);
        data.settingsButton = note.IconButton(Icons.Shield, Theme.Plain, target).At(Anchor.BottomLeft, 24, 40);
        data.closeButton = note.IconButton(Icons.Close, Theme.Danger, target).At(Anchor.BottomRight, -24, 40).OnBack();
    }
}
