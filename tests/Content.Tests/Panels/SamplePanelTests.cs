/*
 * Runs one sample panel that uses many kinds of control at once, through its data nodes and
 * through simulated input. The tests read the nodes, the shown texts and the events that code
 * would receive, during a pause as well as in normal running. The last one measures an idle panel,
 * which must neither lay itself out nor fill its meshes again.
 */
using LastLane.Content;
using Tessark;
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Tests;

public class SamplePanelTests
{
    [Fact]
    public void It_comes_in_during_a_pause_and_shows_what_code_writes()
    {
        using var test = new SamplePanel();
        // Taken before the entrance has played, to compare with the size at the end.
        var dialogue = test.Data.playButton.ScreenRect;
        Clock.Scale = 0;

        test.Filled();

        Assert.Equal(UiDataStorageNodeAnimate.State.End, test.Data.entrance.AnimateState);
        // The button has grown, so the entrance really moved the panel although game time stood
        // still.
        Assert.True(test.Data.playButton.ScreenRect.Width > dialogue.Width);
        Assert.Equal(
            ["SAMPLER", "Best: 12,480", "Sound", "Your name", "100", "250", "500", "1,000", "2,000", "5,000", "PLAY"],
            test.ShownTexts()
        );
        Assert.Empty(test.CutOffTexts());
    }

    [Fact]
    public void Nothing_can_be_pressed_while_another_panel_loads()
    {
        using var test = new SamplePanel().Filled();
        test.Engine.Catalogue.AddPanel<Bare>("other", 0, (_, _) => { });

        // The load only begins here, and input is blocked at once. It opens again without further
        // help when the other panel is there.
        test.Ui.Load("other", new DefaultAsynchronousOperation<UiManager.Panel>());
        Assert.False(test.Data.playButton.IsReachable);

        test.RunUntil(() => !test.Ui.InputBlocked);
        Assert.True(test.Data.playButton.IsReachable);
    }

    [Fact]
    public void It_reports_presses_holds_switches_sliders_typing_and_the_back_key()
    {
        using var test = new SamplePanel().Filled();
        var data = test.Data;
        List<string> heard = [];
        data.playButton.pressedAction += () => heard.Add("play");
        data.playButton.heldAction += () => heard.Add("held");
        data.closeButton.pressedAction += () => heard.Add("close");
        data.sound.toggledAction += () => heard.Add($"sound {data.sound.state.Value}");
        data.volume.valueChangedAction += volume => heard.Add($"volume {MathF.Round(volume * 100)}");
        data.name.changedActionWithValue += heard.Add;

        test.Tap(data.playButton);
        // A drag that goes nowhere for 70 frames is a long press. It reports "held" and must not
        // count as a second "play".
        test.Drag(test.Reach(data.playButton), test.Reach(data.playButton), frames: 70);
        test.Tap(data.sound);
        // A tap lands in the middle of the slider, hence the 50.
        test.Tap(data.volume);
        // The field takes eight characters, so the rest of the name is dropped from the report and
        // from the shown text alike.
        test.Type(data.name, "Bartholomew");
        test.Tap(Key.Escape);

        Assert.Equal(["play", "held", "sound False", "volume 50", "Bartholo", "close"], heard);
        Assert.Equal("Bartholo", data.name.ShownText);
    }

    [Fact]
    public void Pages_of_mixed_lists_turn_in_a_pause_in_the_order_added_and_each_cell_is_its_own()
    {
        using var test = new SamplePanel();
        var data = test.Data;
        Clock.Scale = 0;
        // Page i gets the prizes 10i and 10i + 1, so the second cells show 1, 11 and 21. The
        // middle page is of another kind, to show that the order of adding counts and not the
        // kind.
        var cells = new[] { data.pagesOfTwo, data.pagesOfFour, data.pagesOfTwo }
            .Select((pages, i) => test.AddPage(pages, 10 * i, 10 * i + 1))
            .ToList();
        List<string> pressed = [];
        // Each cell has its own copy of the prize button. The shared event hands over the copy
        // that was pressed, and a mix-up between cells would show in the texts.
        foreach (var button in cells.SelectMany(page => page).SelectMany(cell => cell.FindNodes(data.prizeButton)))
            button.pressedActionShared += own => pressed.Add(own.ShownText);
        // Skips the entrance, so that the pages can be tapped straight away.
        data.entrance.AnimateState = UiDataStorageNodeAnimate.State.End;

        foreach (var (number, page) in cells.Index())
        {
            test.Tap(page[1].FindNodes(data.prizeButton).Single());
            Assert.Equal(number, data.pages.FirstInstancePage);
            // Drags to the left to bring in the next page, which the next round checks by its
            // number.
            test.Drag(data.pages.ScreenRect.Centre, data.pages.ScreenRect.Centre - new Vector2(200, 0));
        }

        Assert.Equal(["1", "11", "21"], pressed);
    }

    [Fact]
    public void An_idle_panel_rebuilds_and_allocates_nothing()
    {
        using var test = new SamplePanel().Filled();
        var probe =
            Scenes.FindAnywhere<ButtonLook>()?.Object.Add<LayoutProbe>() ?? throw new InvalidOperationException();
        var graphics = probe.Transform.Root.FindAllBelow<Graphic>();
        // Lets the entrance and any first layout finish before measuring begins.
        Draw(30);

        // Emptied meshes would be filled again by any rebuild.
        graphics.ForEach(graphic => graphic.Mesh.Clear());
        var passes = probe.Passes;
        // Takes the fewest allocations seen, so that work elsewhere in the process does not spoil
        // the result.
        var allocated = Allocations.Fewest(() => Draw(100));

        // An average per frame. It leaves a little room and still catches anything that is rebuilt
        // in each frame.
        Assert.InRange(allocated / 100, 0, 256);
        Assert.Equal(passes, probe.Passes);
        Assert.All(graphics, graphic => Assert.Equal(0, graphic.Mesh.Indices.Length));

        // Building the draw list is part of the loop, so that its cost is measured as well.
        void Draw(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                test.Step();
                Drawing.BuildList();
            }
        }
    }

    private sealed class Bare : UiDataStorageNodePanel;

    /// <summary>
    /// Sits among the panel's own parts and counts how often layout asks it to prepare. It is asked
    /// per axis, so only a change in the count means anything, not its size. Its empty measure asks
    /// for no room.
    /// </summary>
    private sealed class LayoutProbe : Component, ILayoutSource
    {
        public int Passes { get; private set; }

        public void PrepareLayout(Axis axis) => Passes++;

        public LayoutSize Measure(Axis axis) => default;
    }
}
