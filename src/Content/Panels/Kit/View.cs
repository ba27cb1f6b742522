using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

/// <summary>
/// An element of a panel that is being built. Its methods add children, each with its node and populator; a child
/// starts in the middle of its parent, or next in line in a row, column or grid.
/// </summary>
public partial class View
{
    private const float UsualWidth = 780;

    internal View(SceneObject element, NodeScope scope) => (Object, Scope) = (element, scope);

    private protected View(View other)
        : this(other.Object, other.Scope) { }

    public SceneObject Object { get; }

    public RectTransform RectTransform => Object.Rect();

    internal NodeScope Scope { get; }

    /// <summary>A node that no element comes with: a selector, a shared value, or one for a populator of your own.</summary>
    public TNode Node<TNode>(Action<TNode>? design = null)
        where TNode : UiDataStorageNode => Scope.Add(design);

    /// <summary>Fills a field that the panel's code needs but that this layout does not show.</summary>
    public View Unshown<TNode>(out TNode node)
        where TNode : UiDataStorageNode
    {
        node = Node<TNode>();
        return this;
    }

    /// <summary>A child that fills this element, less an inset all round.</summary>
    public View Sheet(Action<View>? contents = null, float inset = 0) =>
        new View(Object.AddSheet("Sheet", inset), Scope).Holding(contents);

    public View Box(float width, float height, Action<View>? contents = null) =>
        Child("Box", width, height).Holding(contents);

    /// <summary>Lines its children up from the top. Texts and controls take its width; it is as tall as those shown.</summary>
    public View Column(Action<View>? contents = null, float width = UsualWidth, float gap = Theme.Gap) =>
        Child("Column", width, 0).Lined<VerticalLayout>(gap).FitHeight().Holding(contents);

    /// <summary>Lines its children up from the left, and is as large as those shown. Texts are as wide as their words.</summary>
    public View Row(Action<View>? contents = null, float gap = Theme.Gap) =>
        Child("Row", 0, 0).Lined<HorizontalLayout>(gap).FitWidth().FitHeight().Holding(contents);

    /// <summary>Empty room in a row or column.</summary>
    public View Space(float length) => Child("Space", length, length);

    /// <summary>A column on a card, under a ribbon with its title.</summary>
    public View<UiDataStorageNodeText> Dialogue(
        string titleKey,
        Colour colour,
        Action<View>? contents = null,
        float width = 960
    )
    {
        const float ribbonHeight = 170;
        const float margin = 64;
        var card = Column(width: width).Named("Dialogue").On(Plates.Card);
        card.Object.Require<VerticalLayout>().Padding = new(margin, margin, ribbonHeight * 0.75f, margin + Plates.Lip);

        var ribbon = card.Picture(Plates.Ribbon(colour), width - 180, ribbonHeight)
            .At(Anchor.Top, 0, ribbonHeight * 0.42f);
        var title = ribbon.Text(titleKey, Theme.Heading).Size(width - 350, 116).At(Anchor.Centre, 0, 14);
        return new(card.Holding(contents), title.Node);
    }

    /// <summary>Dims everything below the panel, and keeps presses from it.</summary>
    public View Scrim() => Sheet().Named("Scrim").On(null, Theme.Scrim);

    /// <summary>The node that shows and hides the whole panel.</summary>
    public UiDataStorageNodeCanvas RootCanvas(bool hidden = false)
    {
        var node = Node<UiDataStorageNodeCanvas>(canvas => canvas.disabled.Value = hidden);
        Scope.Draft.Root.Add<UiCanvasPopulator>(populator =>
            (populator.canvasData, populator.canvas) = (node, Scope.Draft.Canvas)
        );
        return node;
    }

    /// <summary>Makes this element a canvas group that code can fade and lock.</summary>
    public UiDataStorageNodeCanvasGroup Group() =>
        Bind<UiDataStorageNodeCanvasGroup, UiCanvasGroupPopulator>(populator =>
            populator.canvasGroup = ClaimOpacity()
        ).Node;

    /// <summary>The node through which this element reports where it is on the screen.</summary>
    public UiDataStorageNodeTransform ReportsPlace() => Placed(populator => populator.ignoreMovement = true);

    /// <summary>The node through which code lays this element over a rectangle of the screen.</summary>
    public UiDataStorageNodeTransform TakesRectangle() => Placed(populator => populator.moveRectangle = true);

    internal PanelFault Fault(string rule) => Scope.Draft.Fault(Object, rule);

    internal CanvasGroup ClaimOpacity()
    {
        Scope.Draft.Claim(Object, "opacity");
        return Object.Add<CanvasGroup>();
    }

    private View Child(string name, float width, float height) =>
        new(Object.AddBox(name, Vector2.Zero, new(width, height)), Scope);

    /// <summary>A child as wide as this element if that is a column, and otherwise of a width of its own.</summary>
    private View Wide(string name, float width, float height) =>
        Child(
            name,
            Object.Get<VerticalLayout>() is { Padding: var edge }
                ? RectTransform.Size.X - edge.Left - edge.Right
                : width,
            height
        );

    /// <summary>Lets this element be pressed though it draws nothing.</summary>
    private View Catching()
    {
        Object.Add<NonDrawingGraphic>();
        return this;
    }

    private View Lined<TLine>(float gap)
        where TLine : LineLayout
    {
        Object.Add<TLine>(line => (line.Spacing, line.ChildAlignment) = (gap, TextAnchor.Centre));
        return this;
    }

    internal View Gridded(int columns, Vector2 cellSize, float gap)
    {
        Object.Add<GridLayout>(grid =>
            (grid.Columns, grid.CellSize, grid.Spacing, grid.ChildAlignment) = (
                columns,
                cellSize,
                new(gap),
                TextAnchor.Top
            )
        );
        return this;
    }

    private View<TNode> Bind<TNode, TPopulator>(Action<TPopulator> wire, Action<TNode>? design = null)
        where TNode : UiDataStorageNode
        where TPopulator : UiPopulator
    {
        var node = Node(design);
        Object.Add(wire).Register(node);
        return new(this, node);
    }

    private UiDataStorageNodeTransform Placed(Action<UiTransformPopulator> design) =>
        Bind<UiDataStorageNodeTransform, UiTransformPopulator>(populator =>
        {
            (populator.id, populator.canvas) = (Object.Name, Scope.Draft.Canvas);
            design(populator);
        });
}

/// <summary>An element together with its node, which it stands in for when it is assigned to a panel's field.</summary>
public class View<TNode> : View
    where TNode : UiDataStorageNode
{
    internal View(View element, TNode node)
        : base(element) => Node = node;

    public TNode Node { get; private set; }

    public static implicit operator TNode(View<TNode> view) => view.Node;

    /// <summary>Gives up the element's own node for that of another element, so that both show and report the same.</summary>
    public View<TNode> Sharing(TNode other)
    {
        var populator =
            Object.GetAll<UiPopulator>().Find(found => found.Node == Node)
            ?? throw Fault("it only mentions its node, and so cannot share one");
        Scope.Remove(Node);
        populator.Register(Node = other);
        return this;
    }
}
