/*
 * Tests the kit that panels are laid out with. A table of broken layouts shows that each is
 * refused with an error that names the mistake, while the other tests open small panels and watch
 * clocks, hiding, shared buttons and scrolling at work. A layout is a function that is handed the
 * panel; it stores the nodes it makes in locals of the test, which then drives and reads them.
 */
using LastLane.Content;
using Tessark.Ui;

namespace LastLane.Tests;

public class PanelKitTests
{
    /// <summary>
    /// Each key is a part of the error that its layout must cause, and serves as the name of the
    /// test case too. To cover a new rule, add its words and the smallest layout that breaks it.
    /// </summary>
    private static readonly Dictionary<string, Action<View, Nodes>> Mistakes = new()
    {
        ["wired to closeButton"] = (_, data) => data.closeButton = Wired<UiDataStorageNodeButton>(),
        ["must answer the back key"] = (panel, data) => data.closeButton = panel.Button("close", Theme.Go),
        ["never ends"] = (panel, _) => panel.Node<UiDataStorageNodeAnimate>(),
        ["\"Screen/Sheet\": only a clock made with Clock()"] = (panel, _) =>
            panel.Sheet().Fades(panel.Count(Theme.Number).Node.animateCountDataStorage),
        ["needs an address"] = (panel, _) => panel.Link("policy", ""),
        ["\"on\" is none of its selector's states"] = (panel, _) =>
            panel.Sheet().ShownInStates(panel.Toggle(true), "on"),
        ["two things drive its visibility"] = (panel, _) =>
            panel.Sheet().ShownWhen(panel.Toggle(true)).ShownWhen(panel.Toggle(true)),
        ["two things drive its opacity"] = (panel, _) => panel.Sheet().EasesIn().Group(),
        ["is never seen"] = (panel, _) => panel.Image(Icons.Coin, 10).Node.disabled.Constant = true,
        ["only a localised text"] = (panel, _) =>
            panel.RawText(Theme.Body).Filling("x", panel.Node<UiDataStorageNodeLocalisationValue>()),
        ["have the same name"] = (panel, _) =>
            panel.Row().List(10, 10, cell => cell.Toggle(true).identifier = cell.Toggle(true).identifier),
        ["switch a sheet inside it"] = (panel, _) =>
            panel.Row().List(10, 10, cell => cell.ShownWhen(cell.Toggle(true))),
    };

    /// <summary>
    /// Only the words are handed to the test, which looks up the layout by them.
    /// </summary>
    public static TheoryData<string> Refusals => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_layout_that_could_not_work_is_refused(string refusal)
    {
        // The panel gets a proper close button before the mistake is made, so nothing else is
        // wrong with it. The first two mistakes put another button in its place.
        var catalogue = new Catalogue().AddPanel<Nodes>(
            "shop",
            0,
            (panel, data) => Mistakes[refusal](panel.Unshown(out data.closeButton), data)
        );
        using var test = new TestEngine(catalogue);

        Scenes.Load("shop");
        // The mistake is looked for as a reported error after a few frames, not as an exception
        // from the load.
        test.Step(3);

        test.ExpectError(refusal);
    }

    [Fact]
    public void A_clock_ends_though_all_that_it_drives_is_hidden()
    {
        var clock = Later<UiDataStorageNodeAnimate>();
        using var test = Open(panel =>
        {
            clock = panel.Clock();
            panel.Sheet().Pops(clock).ShownWhen(panel.Toggle(on: false));
        });

        // The only sheet on this clock is hidden by a toggle that is off, yet the clock must reach
        // its end within 0.3 seconds. Code that waits for the end would otherwise hang.
        clock.AnimateState = UiDataStorageNodeAnimate.State.Forward;
        test.RunUntil(() => clock.AnimateState == UiDataStorageNodeAnimate.State.End, 0.3);
    }

    [Fact]
    public void A_hidden_panel_stays_hidden_when_recycled_and_shows_at_the_first_write()
    {
        var canvas = Later<UiDataStorageNodeCanvas>();
        using var test = Open(panel =>
        {
            canvas = panel.RootCanvas(hidden: true);
            panel.Text("busy", Theme.Title);
        });

        // Off and on again is what happens to a panel that is reused. It must not bring up a
        // canvas that was laid out as hidden.
        test.Panel.SceneSetActive(false);
        test.Panel.SceneSetActive(true);
        Assert.Empty(test.ShownTexts());

        // Hidden is the state from the layout, and this is the first value that code writes over
        // it.
        canvas.disabled.Value = false;
        test.Step();
        Assert.Equal(["busy"], test.ShownTexts());
    }

    [Fact]
    public void Buttons_on_different_panes_share_a_node_and_a_long_label_shrinks_to_fit()
    {
        // Two buttons are drawn but there is one node: the second shares the first one's, and the
        // toggle decides which of the two is in view.
        var (page, button) = (Later<UiDataStorageNodeSelectorToggle>(), Later<UiDataStorageNodeButton>());
        using var test = Open(panel =>
        {
            page = panel.Toggle(on: true);
            button = panel.Button("Yes", Theme.Go).SlidesInWhen(page, UiDataStorageNodeSelectorToggle.State.On);
            panel
                .Button("Ja, auf jeden Fall gerne", Theme.Go, Icons.Tick)
                .Sharing(button)
                .SlidesInWhen(page, UiDataStorageNodeSelectorToggle.State.Off);
        });
        List<string> pressed = [];
        // The text is read at the moment of the press, so the list tells which of the two buttons
        // was showing.
        button.pressedAction += () => pressed.Add(button.ShownText);

        test.Tap(button);
        page.CurrentBooleanState = false;
        test.Tap(button);

        Assert.Equal(["Yes", "Ja, auf jeden Fall gerne"], pressed);
        // The long label must have been made smaller, not cut.
        Assert.Empty(test.CutOffTexts());
    }

    [Fact]
    public void A_link_in_a_scrolling_column_is_reached_by_dragging_and_opens_its_address()
    {
        var link = Later<UiDataStorageNodeUrlButton>();
        using var test = Open(panel =>
            panel.Scroller(
                800,
                400,
                column =>
                {
                    column.Space(600);
                    link = column.Link("Read {url}", "https://example.org/", opens: true);
                }
            )
        );
        // The space of 600 above the link is more than the 400 that the scroller shows, so the
        // link starts out of sight.
        Assert.False(link.IsReachable);

        // An upward drag of 400 pulls the column up and brings the link into view.
        test.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 400));
        test.Tap(link);

        Assert.Equal("Read https://example.org/", link.ShownText);
        Assert.Equal(["https://example.org/"], test.Host.Device.OpenedUrls);
    }

    /// <summary>
    /// Gives every layout the close button that a panel must have, so that the tests need only lay
    /// out what they are about.
    /// </summary>
    private static TestPanel<Nodes> Open(Action<View> layout) =>
        new((panel, data) => layout(panel.Unshown(out data.closeButton)));

    /// <summary>
    /// The least data a panel of these tests needs. Its button is filled in by the layout.
    /// </summary>
    private sealed class Nodes : UiDataStorageNodePanel
    {
        [Stored]
        public UiDataStorageNodeButton closeButton = Wired<UiDataStorageNodeButton>();
    }
}
