/*
 * Registers the bonus panel and builds a scrim and a dialogue that move on one clock,
 * bonusAnimate. The game answers the offer through proceedButton and closeButton. Gift is handed
 * to Showcase as a callback and draws the present on the stage it is given.
 */
using Template;

namespace LastLane.Content;

/// <summary>The offer of a bonus for watching an advert.</summary>
public static class BonusScene
{
    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddPanel<UiDataPanelBonus>(ShellPanels.Bonus, SortOrder.Bonus, Build);

    private static void Build(View panel, UiDataPanelBonus data)
    {
        data.rootCanvas = panel.RootCanvas();
        data.bonusAnimate = panel.Clock();
        panel.Scrim().Fades(data.bonusAnimate);

        var card = panel.Dialogue("loc_bonus_title", Theme.Gold, width: 880).Pops(data.bonusAnimate);
        card.Showcase(400, Theme.Gold, Gift);
        card.Paragraph("loc_bonus_body", Theme.Body with { Size = 46 });
        data.proceedButton = card.Button("loc_bonus_watch", Theme.Go, Icons.Video);
        // The back key counts as this cross, so going back declines the advert.
        data.closeButton = card.IconButton(Icons.Close, Theme.Danger, Theme.SmallestTarget)
            .At(Anchor.TopRight, 42, 56)
            .OnBack();
    }

    private static void Gift(View stage)
    {
        stage.Picture(Icons.Gift, 320).Idles(Idling.Sway(degrees: 5, seconds: 1.4f));
        // The three stars pulse at 1.1, 0.9 and 1.3 seconds, so they do not beat in step.
        stage.Picture(Icons.Star, 90).At(Anchor.Centre, -230, 90).Idles(Idling.Pulse(1.25f, seconds: 1.1f));
        stage.Picture(Icons.Star, 64).At(Anchor.Centre, 220, 130).Idles(Idling.Pulse(1.25f, seconds: 0.9f));
        stage.Picture(Icons.Star, 76).At(Anchor.Centre, 240, -80).Idles(Idling.Pulse(1.25f, seconds: 1.3f));
    }
}
