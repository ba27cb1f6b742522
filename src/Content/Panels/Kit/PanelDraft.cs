/*
 * Holds one panel's scene objects and nodes from the first fixed part to the final check. AddPanel
 * constructs the draft, makes the data node on Screen, lets the layout build there and then calls
 * Finish. Meanwhile NodeScope keeps Nodes up to date, and Claim refuses a second driver of one
 * property at once. Finish hands the nodes to the storage, then throws a PanelFault for the first
 * rule that a node breaks or, if none does, for the first populator with an unwired field.
 */
using System.Reflection;
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

/// <summary>A panel while it is being built: its fixed parts, its nodes so far, and the checks of the finished whole.</summary>
internal sealed class PanelDraft
{
    private readonly string name;
    private readonly UiDataStorage storage;
    /// <summary>
    /// A pair can be added once, so Claim learns from the result of Add that an element's property
    /// is taken. The same property of another element is a different pair.
    /// </summary>
    private readonly HashSet<(SceneObject, string)> claims = [];

    public PanelDraft(string name, int sortOrder)
    {
        this.name = name;
        Root = new SceneObject(name);
        storage = Root.Add<UiDataStorage>();

        // The canvas is a child, so that what hides it keeps running and showing the scene again does not undo that.
        var screen = Root.AddChild("Screen");
        screen.Rect();
        Canvas = screen.Add<Canvas>(canvas =>
            (canvas.SortOrder, canvas.FadeOutSeconds) = (sortOrder, Theme.EaseSeconds)
        );
        screen.Add<CanvasScaler>();

        var panel = Root.Add<UiPanel>();
        (panel.dataStorage, panel.canvases) = (storage, [Canvas]);
        panel.eventSystem = Root.AddChild("EventSystem").Add<EventSystem>();
        screen.Add<GraphicRaycaster>(raycaster => raycaster.uiPanel = panel);
        // Selector populators go on the host, which is Root and not the screen that gets hidden.
        // Depth 0 appears in the names of nodes made directly on the panel, as in "Button 0.2"; a
        // cell counts one deeper.
        Screen = new View(screen, new NodeScope(this, Root, depth: 0));
    }

    public SceneObject Root { get; }
    public Canvas Canvas { get; }
    public View Screen { get; }
    public List<UiDataStorageNode> Nodes { get; } = [];

    /// <summary>The length in seconds of each clock that may drive animations.</summary>
    public Dictionary<UiDataStorageNodeAnimate, float> Clocks { get; } = [];

    public PanelFault Fault(SceneObject element, string rule) => new(name, $"element \"{PathOf(element)}\"", rule);

    /// <summary>Two things that drive one property of an element would undo each other's work.</summary>
    public void Claim(SceneObject element, string property)
    {
        if (!claims.Add((element, property)))
            throw Fault(element, $"two things drive its {property}; give one of them a sheet or box of its own");
    }

    public void Finish(UiDataStorageNodePanel data)
    {
        // Comes before the checks, which read each node's asset and storage.
        storage.Author(Nodes);
        // Hidden elements count too; without them, a node wired only to an inactive object would
        // look unbound, and its clock would be refused.
        var populators = Root.FindAllBelow<UiPopulator>(includeInactive: true);
        foreach (var node in Nodes)
        {
            // A missing part is reported first, so BrokenRule sees only nodes whose stored fields
            // are filled.
            if ((MissingPart(node) ?? BrokenRule(node, data, populators)) is { } rule)
                throw new PanelFault(name, $"node \"{node.identifier}\"", rule);
        }
        foreach (var populator in populators)
        {
            if (MissingPart(populator) is { } rule)
                throw Fault(populator.Object, rule);
        }
    }

    private static string? MissingPart(object owner)
    {
        var nullability = new NullabilityInfoContext();
        // A null is a fault only where the field's type is declared not nullable, so an optional
        // field is marked with a question mark. A node without an asset is a fault in either case.
        var missing = StoredFields
            .Of(owner.GetType())
            .Where(field =>
                field.GetValue(owner) switch
                {
                    null => nullability.Create(field).ReadState == NullabilityState.NotNull,
                    UiDataStorageNode node => node.asset is null,
                    _ => false,
                }
            )
            .Select(field => field.Name)
            .ToList();
        return missing.Count == 0 ? null : $"nothing of this panel is wired to {string.Join(", ", missing)}";
    }

    private static string? BrokenRule(UiDataStorageNode node, UiDataStorageNodePanel data, List<UiPopulator> populators)
    {
        var isBound = populators.Exists(populator => populator.Node == node);
        var isCounting = node
            .DataStorageAsset.UiDataStorage.OfType<UiDataStorageNodeNumberCountText>()
            .Any(count => count.animateCountDataStorage == node);
        // A clock needs exactly one source for its length, a count text or a populator: with both
        // or with neither it is refused.
        return node switch
        {
            UiDataStorageNodePanel when node != data => "a panel has one data node",
            UiDataStorageNodeAnimate when isCounting && isBound => "an animation would overwrite the length of a count",
            UiDataStorageNodeAnimate when !isCounting && !isBound =>
                "a clock without a length never ends; make it with Clock()",
            UiDataStorageNodeNumberCountText { linearDuration: <= 0 } => "a count must take some time",
            UiDataStorageNodeUrlButton { url: "" } when isBound => "a link needs an address",
            UiDataStorageNodeImage { disabled.Constant: true } or UiDataStorageNodeCanvas { disabled.Constant: true } =>
                "a first write of false over a constant true is never seen",
            UiDataStorageNodeButton { backButtonMode: UiDataStorageNodeButton.BackButtonMode.None }
                when isBound && IsWayOut(node, data) => "a back or close button must answer the back key",
            UiDataStorageNodeCell cell
                when cell.components.DistinctBy(part => part.identifier).Count() < cell.components.Length =>
                "two of a cell's nodes have the same name",
            _ => null,
        };
    }

    /// <summary>
    /// Goes by the name of the data field that holds the button, so renaming such a field changes
    /// which buttons are checked.
    /// </summary>
    private static bool IsWayOut(UiDataStorageNode button, UiDataStorageNodePanel data) =>
        StoredFields
            .Of(data.GetType())
            .Any(field => field.Name is "backButton" or "closeButton" && field.GetValue(data) == button);

    /// <summary>
    /// Stops below Root, so a box "Page" on the screen gives "Screen/Page".
    /// </summary>
    private string PathOf(SceneObject element) =>
        element.Transform.Parent?.Object is { } parent && parent != Root
            ? $"{PathOf(parent)}/{element.Name}"
            : element.Name;
}
