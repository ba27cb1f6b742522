using Tessark.DataManagement;
using Tessark.Localisation;

namespace Tessark.Ui;

/// <summary>One piece of a panel's state: code writes its value slots and populators copy them to the screen.</summary>
public abstract partial class UiDataStorageNode : DataStorageNode, ExtendedSerialisationBehaviour.ISerialisationControl
{
    /// <summary>Whether a completion callback wants to be called again.</summary>
    public enum ActionState
    {
        Continue,
        Stop,
    }

    [Stored, DataStorageNodeIdentifier]
    public string identifier = "";

    /// <summary>The clocks that animate this node.</summary>
    [Stored]
    public UiDataStorageNodeAnimate[] animatorList = [];

    /// <summary>Tells the copies of one template apart.</summary>
    public string customIdentifier = "";

    // A copy's animator list is redirected after it has registered, so the list cannot say where to unregister.
    private UiDataStorageNodeAnimate[] registeredClocks = [];

    public event Action? shutdownEvent;

    /// <summary>How many clocks are moving this node right now.</summary>
    public int AnimatorReferenceCount { get; set; }

    public UiDataStorageAsset DataStorageAsset => (UiDataStorageAsset)asset;

    /// <summary>None before the node's asset is initialised and after it has shut down.</summary>
    public UiManager? Manager => (asset as UiDataStorageAsset)?.Manager;

    /// <summary>The manager, for work that is only possible while the node's panel is loaded.</summary>
    public UiManager LiveManager =>
        Manager ?? throw new InvalidOperationException($"The node '{identifier}' is not part of a loaded panel");

    /// <summary>The interface's time step; 0 once the panel has shut down, which its scene may outlive by a frame.</summary>
    internal float DeltaTime => Manager?.DeltaTime ?? 0;

    public ILocalisationConverter? LocalisationConverter => Manager?.LocalisationConverter;

    public override string StorageIdentifier => identifier;

    public virtual bool AllowPrototypeReferences => DataStorageAsset.globalData;

    public override string GetDisplayName(int index, DataStorageNode[] nodes) =>
        string.IsNullOrEmpty(customIdentifier) ? StorageIdentifier : $"{StorageIdentifier}[{customIdentifier}]";

    public bool Matches(UiDataStorageNode other) => identifier == other.identifier;

    public void StartAnimator() => AnimatorReferenceCount++;

    public void StopAnimator() => AnimatorReferenceCount--;

    public virtual void OnInitialise()
    {
        registeredClocks = [.. animatorList];
        foreach (var clock in registeredClocks)
            clock.RegisterAffectedNode(this);
    }

    public virtual void OnShutdown()
    {
        foreach (var clock in registeredClocks)
            clock.UnregisterAffectedNode(this);
        registeredClocks = [];

        var listeners = shutdownEvent;
        shutdownEvent = null;
        listeners?.Invoke();
    }

    /// <summary>Runs on a fresh copy before it is initialised; a node that owns other nodes copies them here.</summary>
    public virtual void OnAddNode(ref ReferenceMap referenceMap) { }

    /// <summary>Runs on a copy that is being removed, before it shuts down.</summary>
    public virtual void OnRemoveNode() { }

    /// <summary>Points references to nodes that were copied along with this one at their copies.</summary>
    public virtual void RemapReferences(ReferenceMap referenceMap) => referenceMap.RemapAll(animatorList);
}
