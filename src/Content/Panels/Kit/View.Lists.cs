using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

public partial class View
{
    /// <summary>
    /// Fills this row, column or grid from a list. Every node made in the cell's layout is cloned with the cell; keep
    /// the template's in the panel's data to find the clones by.
    /// </summary>
    public UiDataStorageNodeList List(float cellWidth, float cellHeight, Action<View<UiDataStorageNodeCell>> cell)
    {
        if (Object.Get<LayoutGroup>() is null)
            throw Fault("a list needs a row, a column or a grid to lay its cells out");

        var root = Child("Cell", cellWidth, cellHeight).Object;
        var scope = Scope.Cell(root);
        var template = new View<UiDataStorageNodeCell>(new View(root, scope), Template<UiDataStorageNodeCell>());
        cell(template);
        template.Node.components = [.. scope.Nodes];

        var inside = root.FindAllBelow<UiPopulator>(includeInactive: true);
        var populator = root.Add<UiCellPopulator>();
        (populator.cellData, populator.cellElementList) = (
            template,
            [.. inside.Where(found => scope.Nodes.Contains(found.Node))]
        );
        return ListOf(populator).listData;
    }

    /// <summary>A column that scrolls up and down behind a window.</summary>
    public View<UiDataStorageNodeScrollView> Scroller(
        float width,
        float height,
        Action<View> contents,
        float gap = Theme.Gap
    )
    {
        var window = Child("Scroller", width, height);
        var view = window.Scrolls(window.Column(contents, width, gap).At(Anchor.Top), Axis.Vertical);
        return window.Bind<UiDataStorageNodeScrollView, UiScrollViewPopulator>(populator =>
            populator.scrollRect = view
        );
    }

    /// <summary>Pages side by side, on one of which the view settles, also while the game is paused.</summary>
    public PagesView Pages(float width, float height)
    {
        var window = Child("Pages", width, height);
        var content = window.Row(gap: 0).At(Anchor.TopLeft);
        var snap = window.Object.Add<ScrollViewPageSnap>();
        (snap.scrollRect, snap.content) = (window.Scrolls(content, Axis.Horizontal), content.RectTransform);
        (snap.useUiTime, snap.smoothing) = (true, 0.00001f);
        var bound = window.Bind<UiDataStorageNodeScrollViewPageSnap, UiScrollViewPageSnapPopulator>(populator =>
            (populator.scrollViewPageSnap, populator.id) = (snap, "pages")
        );
        return new(bound, content);
    }

    /// <summary>A dot for each of the pages, of which the current one is lit.</summary>
    public View Dots(PagesView pages)
    {
        var row = Row(gap: 20).Named("Dots");
        var dot = row.Picture(Plates.Circle, 28).Object.Require<Image>();
        row.Object.Add<ScrollViewPageDots>(dots =>
        {
            (dots.scrollView, dots.dot) = (pages.Object.Require<ScrollViewPageSnap>(), dot);
            (dots.activeColour, dots.inactiveColour) = (Theme.Gold, Theme.Raised);
        });
        return row;
    }

    /// <summary>Makes this element a list whose template is a populator's object and node.</summary>
    internal UiListPopulator ListOf(UiPopulator template)
    {
        template.Object.SwitchedOn = false;
        var list = Node<UiDataStorageNodeList>(node => node.element = template.Node);
        return Object.Add<UiListPopulator>(populator => (populator.listData, populator.element) = (list, template));
    }

    /// <summary>A template is cloned by its list, and never along with a cell that the list is in.</summary>
    private TNode Template<TNode>()
        where TNode : UiDataStorageNode
    {
        var node = Node<TNode>();
        Scope.Nodes.Remove(node);
        return node;
    }

    private ScrollRect Scrolls(View content, Axis along)
    {
        Catching().Object.Add<RectClip>();
        return Object.Add<ScrollRect>(view =>
            (view.Content, view.Horizontal, view.Vertical) = (
                content.RectTransform,
                along == Axis.Horizontal,
                along == Axis.Vertical
            )
        );
    }
}
