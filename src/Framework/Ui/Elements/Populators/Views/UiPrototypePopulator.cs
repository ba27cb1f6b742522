using Tessark.Hierarchy;

namespace Tessark.Ui;

/// <summary>Keeps a copy of a node's prototype below its object.</summary>
public class UiPrototypePopulator : UiPopulator
{
    /// <summary>One that the designer has set is itself replaced by a copy.</summary>
    [Stored]
    public SceneObject? prototypeInstance;

    [Stored]
    public UiDataStorageNodePrototype prototypeData = Wired<UiDataStorageNodePrototype>();

    private SceneObject? prototypeReference;
    private PrototypeValue prototype = Later<PrototypeValue>();

    public override UiDataStorageNode Node => prototypeData;

    public override void Register(UiDataStorageNode node) => prototypeData = (UiDataStorageNodePrototype)node;

    protected override bool Setup()
    {
        if (!Present(prototypeData))
            return false;

        prototype = new(prototypeData.prototype, prototypeInstance);
        return true;
    }

    protected override void Refresh()
    {
        if (prototype.Value == prototypeReference)
            return;
        prototypeReference = prototype.Value;
        HierarchyHelper.Destroy(prototypeInstance);
        prototypeInstance = prototypeReference.OrNone()?.Clone(Transform);
    }
}
