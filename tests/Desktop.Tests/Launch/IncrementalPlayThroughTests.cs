/*
 * Plays one turn of the incremental variant in a real window by mouse clicks and checks the score
 * and coins it stores. A game run inside the test process is played first to measure where to
 * click and which pixels to watch, and it is closed before the window game starts. After that the
 * test sees the game through screenshots, the files in its data folder and its exit result.
 */
using System.Text.RegularExpressions;
using LastLane.Content;
using MetaGame;
using Tessark.Platform.Online;
using Tessark.Platform.Ui;

namespace LastLane.Tests;

public sealed class IncrementalPlayThroughTests
{
    private static readonly Vector2 WindowSize = new(270, 480);

    [WindowFact]
    public void Real_clicks_play_a_turn_and_collect_its_coins()
    {
        // The spots hold for the window only once it stands at the screen's top left, since
        // screenshots and clicks count from there; the move to 0 0 below sees to that.
        var (road, counter, track, collect) = FindSpots();
        using var screen = new VirtualScreen();
        using var game = RunningGame.Launch(
            screen,
            $"--variant incremental --size {WindowSize.X}x{WindowSize.Y} --locale en-US".Split(' ')
        );
        game.WaitUntil(() => game.Read(AnalyticsJournal.FileName) != "", "the start of analytics");
        var window = screen.Do("search --name Last.Lane");
        screen.Do($"windowmove {window} 0 0");

        // Each wait is for something that then stays so until the next click, however slow the machine.
        game.WaitUntil(() => screen.Look() is var seen && HasPanel(seen) && seen.Shows(Theme.Ink, track), "the panel");
        screen.Click(road);
        // The track spot shows the ink colour until the bar has filled past it, so its loss while
        // the panel still stands means points were scored.
        game.WaitUntil(() => screen.Look() is var seen && HasPanel(seen) && !seen.Shows(Theme.Ink, track), "a score");
        screen.Click(road);
        game.WaitUntil(() => Stored(game, "totalPlays") == 1, "the end of the turn");
        var score = Stored(game, "bestScore");
        game.WaitUntil(
            () =>
            {
                // The click is repeated at every look, because the button may not take one yet
                // when the turn is stored. The wait ends at the first stored coin.
                screen.Click(collect);
                return Stored(game, "Coins") > 0;
            },
            "the collected coins"
        );
        WindowMessages.AskToClose(screen.Display, long.Parse(window));

        Assert.Equal((0, "", ""), game.WaitForExit());
        Assert.DoesNotContain("ERROR", game.Log);
        // The cast drops the fraction: a score of 37 gives 22.2, so at least 22 coins must be
        // stored.
        Assert.True(score > 10 && Stored(game, "Coins") >= (int)(score * 0.6f), game.Read("preferences.json"));

        bool HasPanel(Screenshot seen) => seen.Shows(Theme.Panel, counter);
    }

    /// <summary>
    /// Reads a whole number, quoted or bare, from the saved preferences. A key that is not there
    /// yet counts as 0, so the waits can ask before the first save.
    /// </summary>
    private static long Stored(RunningGame game, string key) =>
        Regex.Match(game.Read("preferences.json"), $"\"Incremental_{key}\":\\s*\"?(\\d+)") is { Success: true } found
            ? long.Parse(found.Groups[1].Value)
            : 0;

    /// <summary>
    /// In the window's pixels: the play area, a bare spot of the coin counter, the spot of the score bar that a second
    /// of play fills, and the collect button.
    /// </summary>
    private static (Vector2 Road, Vector2 Counter, Vector2 Track, Vector2 Collect) FindSpots()
    {
        using var game = TestMetaGame.Launch();
        game.PlayTurn(20);
        game.Run(1);
        var bar = Scenes.FindAnywhere<ScoreBar>() ?? throw new InvalidOperationException("There is no score bar.");
        var counter = game.Meta.incrementalPanel.collectDialogue.currencyTextTransform.ScreenRect();
        return (
            InWindow(TestMetaGame.Road),
            InWindow(counter.Centre with { X = counter.Max.X - 20 }),
            InWindow(bar.currentScorePanel.Rect().ScreenRect().Centre),
            InWindow(game.ConfirmButton.RectTransform.ScreenRect().Centre)
        );

        // The game's screen counts up from the bottom and the window down from the top. A point at
        // half the width and a quarter of the height becomes (135, 360) in a window of 270 x 480.
        static Vector2 InWindow(Vector2 point) =>
            new Vector2(point.X, Screen.Size.Y - point.Y) / Screen.Size * WindowSize;
    }
}
