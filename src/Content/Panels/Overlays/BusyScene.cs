/*
 * Registers and builds a scrim with a card that holds a spinner and a message. It has no button,
 * so the player cannot dismiss it from here; the wording can be changed through messageText.
 */
using Template;

namespace LastLane.Content;

/// <summary>Covers the screen with a message while the game waits for something.</summary>
public static class BusyScene
{
    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddPanel<UiDataPanelBusy>(ShellPanels.Busy, SortOrder.Busy, Build);

    private static void Build(View panel, UiDataPanelBusy data)
    {
        data.rootCanvas = panel.RootCanvas();
        panel.Scrim().EasesIn(fromScale: 1);

        var card = panel.Column(width: 680).Padded(56, 72).On(Plates.Card).EasesIn();
        var wheel = card.Box(300, 300);
        wheel.Picture(Icons.Spinner, 300).Idles(Idling.Spin(seconds: 1.4f));
        // A sibling of the spinner and not its child, so it sways without being carried round.
        wheel.Picture(Icons.Zombie, 140).Idles(Idling.Sway(degrees: 8, seconds: 1.4f));
        data.messageText = card.Paragraph("loc_loading_wait", Theme.Label with { Size = 50 });
    }
}
