/*
 * Checks the text box that opens over the game: editing, the caret, closing, and the input it
 * keeps from the game. TextBox.Open returns a handle at once; the tests then send keys, characters
 * and taps through the test engine and read Text and Status from the handle. What is on screen is
 * found through the scene, as the handle is only asked for the result.
 */
using Tessark.Platform.Ui;

namespace Tessark.Platform.Tests;

public sealed class TextBoxTests : UiTest
{
    [Fact]
    public void Editing_goes_by_whole_characters_and_stops_at_the_limit()
    {
        var box = TextBox.Open("Zo😀e", new TextBoxOptions { CharacterLimit = 6 });

        // The emoji is two UTF-16 units. Left steps over the e, and one backspace removes the
        // emoji whole, leaving "Zo" and "e" around the caret. Of the typed text the tab is
        // dropped, m, b and i fill the limit of 6, and the rest is refused.
        Test.Tap(Key.Left);
        Test.Tap(Key.Backspace);
        Test.Input.Type("m\tbies");
        Test.Tap(Key.Enter);

        Assert.Equal(("Zombie", TextBoxStatus.Done, false), (box.Text, box.Status, TextBox.IsVisible));
    }

    [Fact]
    public void Letters_typed_in_the_frame_of_the_confirming_enter_are_kept()
    {
        var box = TextBox.Open("robin@example.");

        // A window reports the keys of a frame before its characters, whatever their order was.
        Test.Input.PressKey(Key.Enter);
        Test.Input.Type("de");
        Test.Step();

        Assert.Equal(("robin@example.de", TextBoxStatus.Done), (box.Text, box.Status));
    }

    [Fact]
    public void A_click_in_the_entry_moves_the_caret()
    {
        var box = TextBox.Open("lane");
        var entry = Assert.IsType<AdvancedText>(Scenes.FindAnywhere<AdvancedText>()).RectTransform.ScreenRect();

        // One pixel inside the left edge lies before the first letter. The caret starts at the
        // end, so without the move the text would become "lanelast ".
        Test.Tap(new Vector2(entry.Left + 1, entry.Centre.Y));
        Test.Input.Type("last ");
        Test.Step();

        Assert.Equal("last lane", box.Text);
    }

    [Theory]
    [InlineData("Escape", TextBoxStatus.Cancelled)]
    [InlineData("Cancel", TextBoxStatus.Cancelled)]
    [InlineData("Confirm", TextBoxStatus.Done)]
    public void Every_key_and_click_is_swallowed_the_closing_one_included(string closer, TextBoxStatus outcome)
    {
        var watcher = Box<Watcher>(Root);
        var box = TextBox.Open("");
        // A tap in the corner, outside the keys, must not close the box or reach the game.
        Test.Tap(Vector2.One);

        // The panel has keys named Cancel and Confirm, which are tapped at their position. No
        // child is named Escape, so that case falls through to the keyboard.
        if (Scenes.FindAnywhere<CanvasScaler>()?.Transform.Find("Panel/" + closer) is { } key)
            Test.Tap(key.Position.AsVector2());
        else
            Test.Tap(Key.Escape);
        // Leaves time for the release of the closing key or tap, which the game must not see
        // either.
        Test.Step(2);
        Assert.Equal((outcome, false), (box.Status, watcher.SawInput));
        Assert.Empty(Overlay);

        // Shows that the watcher does notice input once the box is gone, so its silence before
        // means something.
        Test.Tap(Middle);
        Assert.True(watcher.SawInput);
    }

    [Fact]
    public void A_secure_entry_is_never_shown()
    {
        TextBox.Open("key", new TextBoxOptions { Secure = true });

        Assert.Equal("•••", Scenes.FindAnywhere<AdvancedText>()?.Content);
    }

    private sealed class Watcher : Component
    {
        public bool SawInput { get; private set; }

        /// <summary>
        /// Looks at every frame and stays true once set, so input that leaks for a single frame is
        /// not missed.
        /// </summary>
        protected override void OnLateFrame() =>
            SawInput |=
                Input.Touches.Count > 0
                || Input.PointerWentUp
                || Input.KeyWentDown(Key.Escape)
                || Input.KeyWentUp(Key.Escape);
    }
}
