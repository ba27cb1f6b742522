/*
 * Registers and builds the tips panel: a card with title, body and page count, under a tap area as
 * large as the screen. The texts start empty and are filled through data, where titleSelector and
 * pageSelector can also hide the title and the page count.
 */
using Template;
using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>A card of advice, which a tap anywhere turns to its next page.</summary>
public static class TipsScene
{
    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddPanel<UiDataPanelTips>(ShellPanels.Tips, SortOrder.Tips, Build);

    private static void Build(View panel, UiDataPanelTips data)
    {
        data.rootCanvas = panel.RootCanvas();
        data.titleSelector = panel.Toggle(on: true);
        data.pageSelector = panel.Toggle(on: false);

        var screen = panel.Sheet();
        // Taken on the sheet that holds the scrim, the card and the tap area, so the group covers
        // them as one.
        data.rootCanvasGroup = screen.Group();
        screen.Scrim().EasesIn(fromScale: 1);

        var card = screen.Dialogue("loc_tips_title", Theme.Info, width: 880).EasesIn();
        card.Showcase(300, Theme.Gold, stage => stage.Picture(Icons.Bulb, 260).Idles(Idling.Sway(5, seconds: 2.4f)));
        data.titleText = card.Text("", Theme.Number).ShownWhen(data.titleSelector);
        // The fixed height keeps the card from changing size between a short tip and a long one,
        // and the text starts at the top of it.
        data.bodyText = card.Text("", Theme.Body with { Size = 46 }).Height(176).Aligned(TextAnchor.Top);

        var pages = card.Row(gap: 10).Padded(40, 10).On(Plates.Rounded, Theme.Ink).ShownWhen(data.pageSelector);
        data.pageNumber = pages.Number(Theme.Label);
        // Raw, because the stroke is shown as it stands and is no text key.
        pages.RawText(Theme.Label with { Colour = Theme.Muted }, "/");
        data.pageCount = pages.Number(Theme.Label with { Colour = Theme.Muted });

        var prompt = card.Box(880, 90).At(Anchor.Bottom, 0, -130).Row(gap: 16).Idles(Idling.Pulse());
        prompt.Picture(Icons.Hand, 84);
        prompt.Text("loc_tips_next", Theme.Label);

        // Belongs to the screen and not to the card, so a tap beside the card counts too, as does
        // the back key.
        data.tapButton = screen.TapArea().OnBack();
    }
}
