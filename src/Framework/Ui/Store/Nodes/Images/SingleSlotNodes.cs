namespace Tessark.Ui;

/// <summary>The texture that a raw image shows.</summary>
public class UiDataStorageNodeRawImage : UiDataStorageNode
{
    [Stored]
    public TextureValue texture = new();
}

/// <summary>The prototype of which a populator shows a copy.</summary>
public class UiDataStorageNodePrototype : UiDataStorageNode
{
    [Stored]
    public PrototypeValue prototype = new();
}

/// <summary>Where a layout group puts its children.</summary>
public class UiDataStorageNodeLayoutGroup : UiDataStorageNode
{
    [Stored]
    public TextAnchorValue childAlignment = new();
}

/// <summary>Where a group of renderers comes in the drawing order.</summary>
public class UiDataStorageNodeSortingGroup : UiDataStorageNode
{
    [Stored]
    public IntegerValue sortingOrder = new();
}

/// <summary>The identifier under which an onboarding guide finds an element.</summary>
public class UiDataStorageNodeOnboarding : UiDataStorageNode
{
    [Stored]
    public StringValue onboardingElementId = new();
}
