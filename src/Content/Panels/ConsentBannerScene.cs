/*
 * Registers the banner's scene with the catalogue. When that scene is built, Build lays out a card
 * at the top edge of the panel's screen and stores its two buttons in the data node, which is
 * checked afterwards.
 */
using Template;
using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>The strip that tells a player who has refused a consent where to change that.</summary>
public static class ConsentBannerScene
{
    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddPanel<UiDataPanelGdprBanner>(ShellPanels.GdprBanner, SortOrder.ConsentBanner, Build);

    private static void Build(View panel, UiDataPanelGdprBanner data)
    {
        const float target = Theme.SmallestTarget;
        var strip = panel.Box(1032, 176).At(Anchor.Top, 0, -24).On(Plates.Card).EasesIn();
        strip.Picture(Icons.Shield, 84).At(Anchor.Left, 36, 8);
        strip
            .Text("loc_gdpr_banner", Theme.Caption with { Colour = Theme.Text })
            .Size(580, target)
            .At(Anchor.Left, 140, 8)
            .Aligned(TextAnchor.Left);
        data.settingsButton = strip.IconButton(Icons.Cog, Theme.Plain, target).At(Anchor.Right, -162, 8);
        // Without OnBack the panel would be refused, since a bound button held in a field named
        // closeButton must answer the back key.
        data.closeButton = strip.IconButton(Icons.Close, Theme.Danger, target).At(Anchor.Right, -32, 8).OnBack();
    }
}
