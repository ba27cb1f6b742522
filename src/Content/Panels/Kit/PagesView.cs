using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

/// <summary>A paged view, to which fixed pages or lists of pages are added.</summary>
public sealed class PagesView : View<UiDataStorageNodeScrollViewPageSnap>
{
    private readonly View content;
    private UiListOrderPopulator? order;

    internal PagesView(View<UiDataStorageNodeScrollViewPageSnap> window, View content)
        : base(window, window.Node) => this.content = content;

    public View Page(Action<View>? contents = null)
    {
        var page = content.Box(RectTransform.Size.X, RectTransform.Size.Y).Named("Page");
        page.RectTransform.Pivot = Anchor.TopLeft;
        return page.Holding(contents);
    }

    /// <summary>
    /// A list of pages, each of which is a list of cells in a grid. The pages of several such lists are shown in the
    /// order in which they were added, and cells with the same layout have nodes that match.
    /// </summary>
    public UiDataStorageNodeList GridPages(
        int columns,
        Vector2 cellSize,
        Action<View<UiDataStorageNodeCell>> cell,
        float gap = Theme.Gap
    )
    {
        var page = Page().Gridded(columns, cellSize, gap);
        Scope.Nodes.Remove(page.List(cellSize.X, cellSize.Y, cell));

        order ??= content.Object.Add<UiListOrderPopulator>(populator =>
            populator.orderData = content.Node<UiDataStorageNodeListOrder>()
        );
        var pages = content.ListOf(page.Object.Require<UiListPopulator>());
        (pages.order, pages.listData.order) = (order, order.orderData);
        return pages.listData;
    }
}
