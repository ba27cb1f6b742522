/*
 * Plays 600 random moves against a launched game and then checks that the clock's scale agrees
 * with what is open on screen. Act picks a move, EndLevel forces a win or a loss, and
 * PressSomething taps a control or a bare point. They share one Random made from the test's seed,
 * so an added or dropped draw changes the moves that follow it. An exception on the way fails the
 * test as well.
 */
using Template;
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Template.TemplateGameManager;

namespace LastLane.Tests;

/// <summary>A player who presses whatever is on screen at any moment, and keeps leaving for the background.</summary>
public class RestlessPlayerTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void No_order_of_presses_raises_an_error_or_loses_count_of_the_pauses(int seed, bool fixture)
    {
        using var game = fixture
            ? FixtureGame.Launch(seed, "en-GB", OftenAdverts)
            : TestGame.Launch(seed, "en-GB", OftenAdverts);
        game.Tap(game.Consent.acceptButton);
        var random = new Random(seed);

        for (var move = 0; move < 600; move++)
        {
            Act(game, random);
            // Three moves in four pass 0 here; the others draw 0 to 39.
            game.Step(random.Next(4) == 0 ? random.Next(40) : 0);
        }

        game.Run(1);
        // The selector counts only while the menu is open, so a state left behind in a closed menu
        // is not taken for open settings.
        var settingsAreOpen =
            game.IsOpen(ShellPanels.MainMenu) && game.MainMenu.settingsMenuSelector.CurrentBooleanState;

        // The consent panel takes a pause only when it replaces the menu.
        if (!game.IsOpen(ShellPanels.Gdpr))
            Assert.Equal(
                game.IsOpen(ShellPanels.Store) || settingsAreOpen || game.Advert is not null ? 0 : 1,
                Clock.Scale
            );
    }

    private static void OftenAdverts(RuntimeConfiguration shell)
    {
        var rule = shell.experimentDefaults;
        // With the counts at 2, adverts and the extra life come up many times within the 600
        // moves.
        rule.initialAdvertAfterGameCount = rule.advertAfterGameCount = rule.extraLifeAtGameCount = 2;
    }

    private static void Act(TestGame game, Random random)
    {
        // The number is drawn before the cases are tried. An open text box wins over any number,
        // and a case whose condition fails falls to the default: a 2 while the clock stands still
        // presses something instead.
        switch (random.Next(16))
        {
            case var _ when TextBox.IsVisible:
                game.Tap(Key.Enter);
                break;
            case 0:
                game.LeaveFor(TimeSpan.FromSeconds(random.Next(90)));
                break;
            case 1:
                game.Tap(random.Next(2) == 0 ? Key.Escape : Key.S);
                break;
            case 2 or 3 when Clock.Scale > 0:
                EndLevel(game, won: random.Next(2) == 0);
                break;
            case 4 or 5 when game.Advert is { } advert:
                // First throws when the advert has no active close button, so an advert that
                // cannot be closed fails the test.
                game.Tap(advert.closeButtons.First(button => button.Object.IsActive).ScreenRect().Centre);
                break;
            default:
                PressSomething(game, random);
                break;
        }
    }

    private static void EndLevel(TestGame game, bool won)
    {
        // A fixture game ends through its manager only once started; before that it takes the
        // controller's branch, like a plain game. In any other state nothing happens.
        if (game is FixtureGame fixture && game.Manager.GameState == State.Started)
            fixture.Manager.Lose(score: won ? 10 : 0);
        else if (game.Controller.CurrentState == GameController.State.Playing)
            game.Controller.EnterState(won ? GameController.State.CompleteWave : GameController.State.PreGameOver);
    }

    private static void PressSomething(TestGame game, Random random)
    {
        var controls = Scenes
            .Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.FindAllBelow<UiInteractablePopulator>())
            .Where(control => control.Node.IsReachable)
            .ToArray();
        // Seven times in eight a reachable control is pressed, otherwise a random point of the
        // screen. With no controls the first test fails and the draw from 8 is skipped.
        var point =
            controls.Length > 0 && random.Next(8) > 0
                ? controls[random.Next(controls.Length)].Rect().ScreenRect().Centre
                : new Vector2(random.Next(Screen.Width), random.Next(Screen.Height));
        game.Input.Press(point);
        game.Input.Lift(point);
        game.Step();
    }
}
