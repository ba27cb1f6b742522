/*
 * Starts the game in a real window, clicks one spot until a finished game has a score, closes the
 * window and checks that the high score was saved. The spot comes from a game run inside the test
 * process, measured and closed beforehand. Progress is followed through the analytics journal, as
 * the log and the preferences are looked at only after the exit.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Tessark.Platform.Online;

namespace LastLane.Tests;

public sealed class PlayThroughTests
{
    private static readonly Vector2 WindowSize = new(270, 480);

    [WindowFact]
    public void Real_clicks_lead_from_the_splash_into_a_game_that_scores_and_closing_the_window_saves_it()
    {
        var startButton = FindStartButton();
        using var screen = new VirtualScreen();
        using var game = RunningGame.Launch(
            screen,
            "--size",
            $"{WindowSize.X}x{WindowSize.Y}",
            "--seed",
            "7",
            "--locale",
            "en-US"
        );
        game.WaitUntil(() => Journal(game) != "", "the start of analytics");
        var window = screen.Do("search --name Last.Lane");

        // One spot serves throughout: the splash swallows the click, the menu starts a game, and in a game it fires.
        game.WaitUntil(
            () =>
            {
                screen.Do($"mousemove --window {window} {(int)startButton.X} {(int)startButton.Y} click 1");
                // The first digit must not be zero, so a game that ends with 0 points does not
                // stop the clicking, while one with 12 does. The dot stops at a line end, so event
                // and score must stand on the same line.
                return Regex.IsMatch(Journal(game), "\"MiniGame_Completed\".*\"Score\":[1-9]");
            },
            "a game in which a shot found its mark",
            TimeSpan.FromMinutes(4)
        );
        WindowMessages.AskToClose(screen.Display, long.Parse(window));

        Assert.Equal((0, "", ""), game.WaitForExit());
        Assert.DoesNotContain("ERROR", game.Log);
        var saved = JsonElement
            .Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")))
            .GetProperty("ints");
        Assert.InRange(saved.GetProperty("GameManager_HighScore").GetInt32(), 1, 100);
    }

    /// <summary>In the window's pixels, from its top left.</summary>
    private static Vector2 FindStartButton()
    {
        // Dividing by the screen size gives a share from 0 to 1, which is then turned over, as the
        // window counts downwards: (0.5, 0.25) becomes (135, 360).
        using var game = TestGame.Launch();
        var point = game.Reach(game.MainMenu.startButton) / Screen.Size;
        return new Vector2(point.X, 1 - point.Y) * WindowSize;
    }

    private static string Journal(RunningGame game) => game.Read(AnalyticsJournal.FileName);
}
