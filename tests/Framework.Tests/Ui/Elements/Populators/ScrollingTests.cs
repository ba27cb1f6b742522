/*
 * Exercises the scrolling elements end to end: paged views, page dots, views that a selector
 * scrolls, and plain views. A test binds a populator to a data node, feeds it drags or writes
 * through the test bed, lets time pass, then reads back the node, the scroll rect or both. Open
 * and AddScrollRect build the views from pages that are each as large as the binding area, so one
 * page fills the window. Input has to wait until Open has let the view settle, or the drag would
 * be measured from a moving page.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;
using static Tessark.Tests.UiTestBed;

namespace Tessark.Tests;

public sealed class ScrollingTests : IDisposable
{
    private static readonly Vector2 Middle = Bindings.Area.Centre;
    private static readonly Vector2 PageSize = Bindings.Area.Size;

    private readonly UiTestBed test = new();
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no page, handler or clock of this
    /// node carries over from one row to the next.
    /// </summary>
    private readonly UiDataStorageNodeScrollViewPageSnap node = Node<UiDataStorageNodeScrollViewPageSnap>("pages");

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The first and third rows drag the same 100 units and differ just in frames: over 60 the view
    /// falls back to page 1, over 5 it counts as a flick and turns to page 2. The last row flicks
    /// onward from page 3, the last of four, and has to stay there.
    /// </summary>
    [Theory]
    [InlineData(1, -100, 60, 1)]
    [InlineData(1, -260, 120, 2)]
    [InlineData(1, -100, 5, 2)]
    [InlineData(1, 100, 5, 0)]
    [InlineData(3, -100, 5, 3)]
    public void A_slow_drag_settles_on_the_closest_page_and_a_flick_turns_one(
        int from,
        float distance,
        int frames,
        int to
    )
    {
        var snap = Open(pages: 4, from);

        test.Drag(Middle, Middle + new Vector2(distance, 0), frames);
        test.Run(3);

        Assert.Equal(to, node.FirstInstancePage);
        // Four pages leave three page widths of travel, so page 1 rests at 1/3 and page 3 at 1.
        Assert.Equal(to / 3f, snap.scrollRect.HorizontalPosition, 0.0001f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void In_a_pause_only_a_view_on_the_interfaces_time_turns(bool useUiTime, float position)
    {
        // The clock is stopped after Open, which needs running time to settle on page 0. With two
        // pages, position 1 means the turn was completed and 0 that it never began.
        var snap = Open(pages: 2);
        (snap.useUiTime, Clock.Scale) = (useUiTime, 0);

        node.targetPage.Value = 1;
        test.Run(3);

        Assert.Equal(position, snap.scrollRect.HorizontalPosition, 0.0001f);
    }

    [Fact]
    public void The_active_page_and_the_dots_stay_within_the_pages_that_there_are()
    {
        var snap = Open(pages: 0);
        var dots = snap.Object.Add<ScrollViewPageDots>(d =>
            (d.scrollView, d.dot) = (snap, snap.Object.AddChild("Dot").Add<Image>())
        );
        // With no pages there is no valid index, and the write of 5 ends at 0 rather than at -1.
        snap.ActivePage = 5;
        Assert.Equal(0, snap.ActivePage);

        // The view and the dots must notice new pages by themselves within a few steps; 5 is then
        // held to 3, the last index of four pages.
        AddPages(snap.content, 4);
        test.Step(3);
        snap.ActivePage = 5;
        Assert.Equal((3, 4), (snap.ActivePage, dots.DotCount));

        // Two of four pages remain, so the active page has to drop from 3 to 1 without another
        // write.
        foreach (var page in snap.content.Transform.Children.Skip(2))
            page.Object.Destroy();
        test.Step(4);
        Assert.Equal((1, 2), (snap.ActivePage, dots.DotCount));
    }

    [Fact]
    public void A_pull_past_the_first_page_is_reported_while_held_and_once_when_let_go()
    {
        Open(pages: 3);
        List<bool> held = [];
        node.instanceDraggedOverLimit += (_, _, isHeld) => held.Add(isHeld);

        // The pull to the right starts on page 0, where nothing lies further left. Five frames of
        // drag give three reports while held, then a single false on release.
        test.Drag(Middle, Middle + new Vector2(150, 0), frames: 5);
        Assert.Equal([true, true, true, false], held);

        test.Run(2);
        // The opposite drag stays inside the range, so the count remains at the four reports from
        // before.
        test.Drag(Middle, Middle - new Vector2(150, 0));
        Assert.Equal(4, held.Count);
    }

    [Fact]
    public void A_selector_scrolls_to_its_locator_on_every_write_and_stops_for_an_unknown_one()
    {
        var selector = Node<UiDataStorageNodeSelectorToggle>("selector");
        var view = test.Bind<UiSelectorPopulatorScrollView>(
            selector,
            p =>
            {
                // The locator is a child of the content and so moves with the pages as they
                // scroll.
                var scroll = AddScrollRect(p.Object, pages: 3);
                var locator = scroll
                    .Content.Object.AddChild("Locator", new(2 * PageSize.X, 0, 0))
                    .Add<ScrollViewLocator>(l => l.locatorId = "On");
                p.scrollViewSelector = p.Object.Add<ScrollViewSelector>(s =>
                    (s.scrollRect, s.content, s.locatorList) = (scroll, scroll.Content, [locator])
                );
            }
        ).scrollViewSelector;
        test.Step(3);
        Assert.Equal((true, 0.5f), (view.Finished, view.scrollRect.HorizontalPosition));

        // Going back to zero and adding smoothing makes the next scroll take time, so that it can
        // be interrupted.
        view.SetNormalizedPosition(Vector2.Zero);
        (view.smoothing, selector.CurrentBooleanState) = (0.1f, true);
        test.Run(0.3);
        // The list holds a locator for On alone, so this write names one that is not there. The
        // scroll halts part way, and three more seconds neither move it out of 0.2 to 0.3 nor mark
        // it as finished.
        selector.CurrentBooleanState = false;
        test.Run(3);

        Assert.False(view.Finished);
        Assert.InRange(view.scrollRect.HorizontalPosition, 0.2f, 0.3f);
    }

    [Fact]
    public void A_view_reports_a_drag_once_and_takes_none_while_its_node_forbids_it()
    {
        var (scrolling, drags) = (Node<UiDataStorageNodeScrollView>("view"), 0);
        scrolling.startedScrolling += () => drags++;
        var view = test.Bind<UiScrollViewPopulator>(
            scrolling,
            p => p.scrollRect = AddScrollRect(p.Object, 3)
        ).scrollRect;

        test.Drag(Middle, Middle - new Vector2(100, 0));
        Assert.Equal((1, true), (drags, view.HorizontalPosition > 0));

        (scrolling.interactable.Value, scrolling.resetNormalizedPosition) = (false, true);
        // The step lets both writes reach the view before the next drag. The first drag left the
        // position above zero, so a reading near zero shows the reset worked and the second drag
        // moved nothing.
        test.Step();
        test.Drag(Middle, Middle - new Vector2(100, 0));
        Assert.Equal(1, drags);
        Assert.Equal(0, view.HorizontalPosition, 0.02f);
    }

    /// <summary>
    /// The content hangs from its top left corner and starts one page wide; the layout sets the
    /// pages side by side and the fitter widens the content to hold them, which is what creates
    /// room to scroll. Vertical movement is off, so the horizontal position alone tells where the
    /// view is.
    /// </summary>
    private static ScrollRect AddScrollRect(SceneObject window, int pages)
    {
        window.Add<Image>();
        var content = window.AddChild("Content").Rect();
        content.Pivot = Vector2.UnitY;
        content.Place(Vector2.UnitY, Vector2.UnitY, Vector2.Zero, PageSize);
        content.Object.Add<HorizontalLayout>();
        content.Object.Add<ContentFitter>(fitter => fitter.FitsWidth = true);
        AddPages(content, pages);
        return window.Add<ScrollRect>(scroll => (scroll.Content, scroll.Vertical) = (content, false));
    }

    private static void AddPages(RectTransform content, int count)
    {
        for (var i = 0; i < count; i++)
            content
                .Object.AddChild("Page")
                .Add<RectTransform>(page => (page.Pivot, page.SizeDelta) = (Vector2.UnitY, PageSize));
    }

    /// <summary>
    /// The target page is written before the populator is bound, so the view opens on it. The two
    /// seconds that follow let that opening movement end.
    /// </summary>
    private ScrollViewPageSnap Open(int pages, int firstPage = 0)
    {
        node.targetPage.Value = firstPage;
        var populator = test.Bind<UiScrollViewPageSnapPopulator>(
            node,
            p =>
            {
                var scroll = AddScrollRect(p.Object, pages);
                (p.id, p.scrollViewPageSnap) = (
                    "view",
                    p.Object.Add<ScrollViewPageSnap>(snap => (snap.scrollRect, snap.content) = (scroll, scroll.Content))
                );
            }
        );
        test.Run(2);
        return populator.scrollViewPageSnap;
    }
}
