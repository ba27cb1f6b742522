/*
 * Runs the fixture scene in a real window and checks its drawing, its input and its pausing and
 * quitting. The tests act through the virtual screen and judge by screenshots, by the files left
 * behind and by lines in the game's log, which they count from its start. The test library makes a
 * new instance for each test, so no log or window carries over. Before an absence is checked, a
 * key is sent and awaited, so that earlier input has surely been handled.
 */
using System.Text.RegularExpressions;

namespace LastLane.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Set before the constructor body runs, which needs it to launch the game.
    /// </summary>
    private readonly VirtualScreen screen = new();
    private readonly RunningGame game;

    public WindowTests() => game = RunningGame.LaunchFixture(screen, "--size", "450x800");

    private string WindowId => screen.Do("search --name Last.Lane");

    /// <summary>
    /// The game goes first, because its window lives on the screen.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        screen.Dispose();
    }

    [WindowFact]
    public void The_world_is_the_right_way_round_lit_and_not_inside_out()
    {
        var picture = WaitForScreenOf(450, 800);

        var centre = picture.Require(FixtureScene.Backdrop).Centre;
        Assert.InRange(Vector2.Distance(picture.Require(FixtureScene.LitFrontFace).Centre, centre), 0, 2);
        Assert.True(picture.Require(FixtureScene.BoxOnTheRight).X > centre.X + 50);
        // Screenshots count downwards, so what lies above the centre has the smaller Y.
        Assert.True(picture.Require(FixtureScene.BoxAbove).Centre.Y < centre.Y - 50);
        Assert.True(picture.Require(FixtureScene.OnlyInTexture).Centre.Y < centre.Y - 10);

        var (low, high) = (picture.Require(FixtureScene.LowButton), picture.Require(FixtureScene.HighButton));
        Assert.True(low.X < centre.X && low.Y > centre.Y && high.X > centre.X && high.Y < centre.Y);
    }

    [WindowFact]
    public void A_click_lands_on_the_button_drawn_under_it_whatever_the_shape_of_the_window()
    {
        ClickBothButtons(WaitForScreenOf(450, 800), round: 1);

        // The picture keeps its shape of 9 to 16 and fills what it can: a height of 640 allows a
        // width of 360, and below a width of 270 allows a height of 480.
        screen.Do($"windowmove {WindowId} 20 20 windowsize {WindowId} 1100 640");
        ClickBothButtons(WaitForScreenOf(360, 640), round: 2);

        screen.Do($"windowsize {WindowId} 270 900");
        ClickBothButtons(WaitForScreenOf(270, 480), round: 3);

        // The window stands at (20, 20), so this point is inside it but in the part the picture
        // leaves bare. The count stays at 6, two presses from each of three rounds.
        screen.Click(new Vector2(150, 40));
        WaitForInputToArrive();
        Assert.Equal(6, Count("pointer down"));
    }

    [WindowFact]
    public void Losing_the_focus_pauses_and_the_click_that_returns_is_no_tap()
    {
        var button = WaitForScreenOf(450, 800).Require(FixtureScene.LowButton).Centre;
        // The game must have the focus for certain before it can lose it, hence the wait for a key
        // to come through.
        screen.Do($"windowfocus --sync {WindowId}");
        WaitForInputToArrive();

        screen.TakeFocusAway();
        game.WaitForLog("paused");
        // Focus and click arrive together before the next frame, which is the case where a
        // returning click could pass for a tap.
        game.BetweenFrames(() =>
            screen.Do($"windowfocus {WindowId} mousemove {(int)button.X} {(int)button.Y} click 1")
        );
        game.WaitForLog("resumed");
        WaitForInputToArrive();

        Assert.Equal(0, Count("pointer down"));
    }

    [WindowFact]
    public void Keys_arrive_and_a_signal_pauses_quits_and_saves()
    {
        WaitForScreenOf(450, 800);
        screen.Do($"windowfocus --sync {WindowId} key Return Escape Q");
        game.WaitForLog("typed Q");

        game.Signal("TERM");

        Assert.Equal((0, "", ""), game.WaitForExit());
        // The dot also crosses line ends here, so the pattern checks the order: version, back key,
        // pause, quitting.
        Assert.Matches(@"(?s)Last Lane \d+\.\d+\.\d+.*back.*paused.*quitting", game.Log);
        Assert.DoesNotContain("ERROR", game.Log);
        Assert.Contains("written while quitting", File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));

        var readBack = Texture.Decode(File.ReadAllBytes(Path.Combine(game.DataFolder, "screen.png")));
        Assert.Equal(new Vector2(450, 800), readBack?.Size);
        // The texture counts its rows from the bottom, so 40 lies near the lower edge, where the
        // low button is.
        Assert.Equal(FixtureScene.LowButton, readBack?[45, 40]);
    }

    /// <summary>
    /// The lambda stores each screenshot it tests, so the one returned is the one that passed.
    /// Asking for the exact size keeps a picture from before a resize from being used.
    /// </summary>
    private Screenshot WaitForScreenOf(int width, int height)
    {
        var picture = screen.Look();
        game.WaitUntil(
            () =>
                (picture = screen.Look()).Find(FixtureScene.Backdrop)?.Size == new Vector2(width, height)
                && picture.Find(FixtureScene.LowButton) is not null
                && picture.Find(FixtureScene.HighButton) is not null,
            $"a screen of {width} x {height}"
        );
        return picture;
    }

    // The second click is over before the game looks again, and still counts.
    private void ClickBothButtons(Screenshot picture, int round)
    {
        var low = picture.Require(FixtureScene.LowButton).Centre;
        screen.Do($"mousemove {(int)low.X} {(int)low.Y} mousedown 1");
        // Each round adds two presses, so the first press of round 2 is the third in the log.
        game.WaitUntil(() => Count("pointer down") == 2 * round - 1, "the press");
        screen.Do("mouseup 1");
        game.WaitUntil(() => Count("clicked low") == round, "a click on the low button");

        game.BetweenFrames(() => screen.Click(picture.Require(FixtureScene.HighButton).Centre));
        game.WaitUntil(() => Count("clicked high") == round, "a click on the high button");
    }

    /// <summary>Input keeps its order, so once a key has arrived everything before it has.</summary>
    private void WaitForInputToArrive()
    {
        // The log may already hold earlier back keys, so only a rise in the count proves that this
        // one arrived.
        var before = Count("back");
        screen.Do("key Escape");
        game.WaitUntil(() => Count("back") > before, "the back key");
    }

    private int Count(string text) => Regex.Count(game.Log, text);
}
