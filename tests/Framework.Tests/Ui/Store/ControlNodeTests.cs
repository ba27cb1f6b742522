/*
 * Checks how buttons, switches, tick boxes, text entries and link buttons react when their input
 * handlers are called directly, without simulated taps. A test builds nodes, usually opens them in
 * a panel, calls OnPressed, OnTickedChanged or OnChanged, and compares what subscribers, the
 * notification bus or the device received. Frames matter just for single-touch buttons, whose
 * allowance is renewed by stepping the bed.
 */
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;
using static Tessark.Ui.UiDataStorageNodeButton;

namespace Tessark.Tests;

public sealed class ControlNodeTests : IDisposable
{
    private readonly UiTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void One_single_touch_button_acts_in_a_frame_while_other_controls_are_not_held_back()
    {
        // Pressed ahead of the others, this button must not use up the frame's single touch, or
        // first would be refused as well.
        var free = Node<UiDataStorageNodeButton>("free", node => node.singleTouch = false);
        var (first, second) = (Node<UiDataStorageNodeButton>("first"), Node<UiDataStorageNodeButton>("second"));
        var sound = Node<UiDataStorageNodeSwitch>("sound", node => node.defaultState = true);
        bed.Open(free, first, second, sound);
        List<string> pressed = [];
        foreach (var button in new[] { free, first, second })
            button.pressedActionShared += node => pressed.Add(node.identifier);

        free.OnPressed(null);
        first.OnPressed(null);
        second.OnPressed(null);
        sound.OnPressed(null);
        // second is missing because first took the frame's touch, while the switch pressed after
        // both still flips from true to false.
        Assert.Equal(["free", "first"], pressed);
        Assert.False(sound.state.Value);

        bed.Step();
        second.OnPressed(null);
        Assert.Equal("second", pressed[^1]);
    }

    [Fact]
    public void Buttons_and_tick_boxes_use_the_bus_only_when_nobody_subscribes()
    {
        var button = Node<UiDataStorageNodeButton>("button", node => node.singleTouch = false);
        var box = Node<UiDataStorageNodeToggle>("box");
        bed.Open(button, box);
        var (presses, ticks) = (bed.Record<UiButtonNotification>(), bed.Record<UiToggleNotification>());

        button.OnPressed(null);
        box.OnTickedChanged(true);
        // The handler removes itself during the press. The press still counts as handled, so the
        // bus must not receive it even though no subscriber is left once the handler returns.
        button.pressedActionWithData += _ => button.ClearAllActions();
        box.tickedAction += _ => { };
        button.OnPressed(null);
        box.OnTickedChanged(false);

        Assert.Same(button, Assert.Single(presses).Data);
        Assert.True(Assert.Single(ticks).Ticked);
        // The second change went to the subscriber and not the bus, yet the stored value follows
        // it all the same.
        Assert.False(box.ticked.Value);
    }

    /// <summary>
    /// With backButton set, a mode of None turns into Back, while an explicit BackOnly is kept. The
    /// mapping is done without opening a panel.
    /// </summary>
    [Theory]
    [InlineData(BackButtonMode.None, BackButtonMode.Back)]
    [InlineData(BackButtonMode.BackOnly, BackButtonMode.BackOnly)]
    public void The_older_back_flag_counts_unless_a_mode_is_given(BackButtonMode given, BackButtonMode expected) =>
        Assert.Equal(
            expected,
            Node<UiDataStorageNodeButton>(
                "back",
                node => (node.backButton, node.backButtonMode) = (true, given)
            ).backButtonMode
        );

    [Fact]
    public void A_text_entry_shows_its_prompt_while_it_is_empty_in_the_prompt_colour()
    {
        var dim = Colour.Hex(0x808080);
        var shown = Node<UiDataStorageNodeRawText>("shown");
        var entry = Node<UiDataStorageNodeTextEntryButton>(
            "name",
            node =>
            {
                (node.unsetText, node.displayText) = (Phrase("prompt", "name"), shown);
                node.unsetColour.Constant = dim;
            }
        );
        bed.Open(entry, shown);
        List<(string, Colour?)> heard = [];
        // Reads the display from inside the callback, so the text and colour must already be
        // updated when the action is raised.
        entry.changedActionWithValue += _ => heard.Add(Shown());
        // Phrase text is shown in capitals, hence NAME for "name". The colour is assigned while
        // the prompt shows and unassigned, not merely different, for typed text.
        Assert.Equal(("NAME", dim), Shown());

        entry.OnChanged("Ada");
        entry.OnChanged("");

        Assert.Equal([("Ada", null), ("NAME", dim)], heard);

        (string, Colour?) Shown() => (shown.AssignedText, shown.colour.Assigned ? shown.colour.Value : null);
    }

    [Fact]
    public void A_link_is_opened_only_when_it_is_meant_to_be()
    {
        var link = Node<UiDataStorageNodeUrlButton>("link", node => node.url = "https://example.org/terms");
        List<string> pressed = [];
        link.pressedActionWithData += pressed.Add;

        // openUrl is off at this point: subscribers hear about the press, but the device opens
        // nothing. The second press does both.
        link.OnPressed(null);
        link.openUrl = true;
        link.OnPressed(null);

        Assert.Equal([link.Url, link.Url], pressed);
        Assert.Equal([link.Url], bed.Host.Device.OpenedUrls);
    }

    /// <summary>
    /// Known placeholders are filled in and an unknown one such as {x} stays as written. A display
    /// text that needs a missing title gives way to the plain address.
    /// </summary>
    [Theory]
    [InlineData("{title} at {url} {x}", "terms", "TERMS AT https://example.org {x}")]
    [InlineData("{title}", null, "https://example.org")]
    [InlineData("", "terms", "https://example.org")]
    [InlineData(null, null, "https://example.org")]
    public void A_link_falls_back_to_its_address(string? display, string? title, string expected)
    {
        var link = Node<UiDataStorageNodeUrlButton>(
            "link",
            node =>
            {
                node.url = "https://example.org";
                node.displayText = display is null ? null : Phrase("display", display);
                node.titleText = title is null ? null : Phrase("title", title);
            }
        );

        bed.Open(link);

        Assert.Equal(expected, link.FormattedText);
    }
}
