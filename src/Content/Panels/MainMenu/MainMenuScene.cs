/*
 * Registers the main menu panel and builds it from two sheets that take turns by stateSelector:
 * the interlude for LevelComplete, and home for the other states. Build first puts the selectors
 * and the settings clock into data, because the methods it calls afterwards read them from there.
 * Title, Results, Start and Navigation then fill home. The settings go on the panel itself and not
 * inside the menu sheet, since the menu fades away on the same clock that brings the settings in.
 */
using Template;
using static Template.TemplateGameManager;

namespace LastLane.Content;

/// <summary>
/// The home screen, over the live road. It keeps clear of the level's name at the top and of the hero at the bottom,
/// and between two levels, when play goes on beneath it, of nearly everything.
/// </summary>
public static partial class MainMenuScene
{
    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddPanel<UiDataPanelMainMenu>(ShellPanels.MainMenu, SortOrder.Menu, Build);

    private static void Build(View panel, UiDataPanelMainMenu data)
    {
        data.rootCanvas = panel.RootCanvas();
        data.stateSelector = panel.Node<UiDataStorageNodeSelectorMenu>();
        data.bannerSelector = panel.Node<UiDataStorageNodeSelectorBannerSetting>();
        data.navigationButtonMask = panel.Node<UiDataStorageNodeSelectorNavigationBarBitmask>();
        data.settingsMenuAnimate = panel.Clock();

        var menu = panel.Sheet().FadesAway(data.settingsMenuAnimate);
        // A starting scale of 1 is full size already, so the sheet comes in without growing.
        var home = menu.Sheet().HiddenWhen(data.stateSelector, MenuState.LevelComplete).EasesIn(fromScale: 1);
        Title(home, data);
        Results(home, data);
        Start(home, data);
        Navigation(home, data);

        Interlude(menu.Sheet().ShownWhen(data.stateSelector, MenuState.LevelComplete).EasesIn(fromScale: 1), data);
        Settings(panel, data);
    }

    private static void Title(View home, UiDataPanelMainMenu data)
    {
        // One factor for both sides keeps the logo's proportions.
        var size = Logo.Size * 0.78f;
        var place = home.Box(size.X, size.Y).At(Anchor.Top, 0, -196);

        // Lifts the logo off the scenery, which is as busy as it is.
        place.Picture(Plates.Glow, 1240, tint: Theme.Ink.WithAlpha(0.7f)).At(Anchor.Centre, 0, -130);
        data.logo = place.Image(Logo.Full, size.X, size.Y).EasesIn().Idles(Idling.Sway(degrees: 1.5f, seconds: 4));
    }

    private static void Results(View home, UiDataPanelMainMenu data)
    {
        // The motto, the score board and the best score share this box, and their states do not
        // overlap: FirstLaunch shows the motto, NewRecord and NoRecord the board, Launch and None
        // the best score. A state added to one of them must be kept out of the others.
        var place = home.Box(660, ScoreBoard.Height).At(Anchor.Top, 0, -964);
        place
            .Text("loc_menu_motto", Theme.ButtonLabel)
            .Size(900, 90)
            .ShownWhen(data.stateSelector, MenuState.FirstLaunch);

        // Governs the board and the best score together through the sheet around them. The motto
        // lies outside that sheet and is not affected.
        data.scoreSelector = home.Toggle(on: true);
        var scores = place.Sheet().ShownWhen(data.scoreSelector);

        var board = scores.Sheet().On(Plates.Tray, catchesPresses: false);
        board.ShownWhen(data.stateSelector, MenuState.NewRecord, MenuState.NoRecord);
        (data.previousScore, data.highScore) = board.Scores();
        board.RecordTag().ShownWhen(data.stateSelector, MenuState.NewRecord);

        var best = scores.Row(gap: 18).Padded(40, 18).On(Plates.Tray, catchesPresses: false);
        best.ShownWhen(data.stateSelector, MenuState.Launch, MenuState.None).Picture(Icons.Trophy, 84);
        best.Text("loc_menu_best", Theme.Label);
        // Follows the node that board.Scores() has put into highScore, so one value feeds both
        // trays. The board must therefore be built first.
        best.Percentage(Theme.Number).Sharing(data.highScore);
    }

    private static void Start(View home, UiDataPanelMainMenu data)
    {
        data.startButtonSelector = home.Toggle(on: true);
        var place = home.Box(600, 208).At(Anchor.Top, 0, -1204).ShownWhen(data.startButtonSelector);
        var button = place.BlankButton(Theme.Go).Fill().Idles(Idling.Pulse());
        data.startButton = button;

        // Both labels lie on the one button, so startButton reports the press whichever is shown.
        // After NoRecord the player reads the retry label; at Launch, the play label.
        MenuState[] afterDefeat = [MenuState.NewRecord, MenuState.NoRecord];
        Label(Icons.Play, "loc_menu_play").HiddenWhen(data.stateSelector, afterDefeat);
        Label(Icons.Retry, "loc_menu_retry").ShownWhen(data.stateSelector, afterDefeat);

        View Label(Sprite icon, string key)
        {
            var line = button.Face.Row(gap: 14);
            line.Picture(icon, 96);
            line.Text(key, Theme.Title with { Size = 78 });
            return line;
        }
    }

    private static void Interlude(View interlude, UiDataPanelMainMenu data)
    {
        var sign = interlude.Box(430, 104).At(Anchor.Top, 0, -204).Sheet().Idles(Idling.Pulse(seconds: 0.8f));
        sign.On(Plates.Tag(Theme.Danger), catchesPresses: false)
            .Text("loc_menu_get_ready", Theme.ButtonLabel)
            .Fill(28, 6);

        // A second way to the settings while home is hidden: it uses the node already in
        // settingsButton, so the game need not listen to another button. That field is read as
        // this line runs and must be set by then. The cog shows only while the mask holds the
        // Settings flag.
        UpperRail(interlude, data)
            .IconButton(Icons.Cog, Theme.Plain)
            .Sharing(data.settingsButton)
            .ShownWhen(data.navigationButtonMask, UiDataStorageNodeSelectorNavigationBarBitmask.ButtonId.Settings);
    }
}
