/*
 * Adds copies of a list's template to the list at run time and takes them out again. The
 * CloneListElement overloads fill in an element type or a new reference map and end in the one
 * that takes both. The type matters in both directions, because the asset files the copy under the
 * type's name and looks there again on removal.
 */
using static Tessark.Ui.UiDataStorageNode;

namespace Tessark.Ui;

public abstract partial class UiManager
{
    public TElement CloneListElement<TElement>(
        Panel panel,
        UiDataStorageNodeList list,
        string? customIdentifier = null,
        bool disabled = false
    )
        where TElement : UiDataStorageNode =>
        (TElement)CloneListElement(typeof(TElement), panel, list, customIdentifier, disabled);

    public TElement CloneListElement<TElement>(
        ref ReferenceMap referenceMap,
        Panel panel,
        UiDataStorageNodeList list,
        string? customIdentifier = null,
        bool disabled = false
    )
        where TElement : UiDataStorageNode =>
        (TElement)CloneListElement(ref referenceMap, typeof(TElement), panel, list, customIdentifier, disabled);

    public UiDataStorageNode CloneListElement(
        Panel panel,
        UiDataStorageNodeList list,
        string? customIdentifier = null,
        bool disabled = false
    ) => CloneListElement(list.element.GetType(), panel, list, customIdentifier, disabled);

    public UiDataStorageNode CloneListElement(
        ref ReferenceMap referenceMap,
        Panel panel,
        UiDataStorageNodeList list,
        string? customIdentifier = null,
        bool disabled = false
    ) => CloneListElement(ref referenceMap, list.element.GetType(), panel, list, customIdentifier, disabled);

    public UiDataStorageNode CloneListElement(
        Type elementType,
        Panel panel,
        UiDataStorageNodeList list,
        string? customIdentifier = null,
        bool disabled = false
    )
    {
        var referenceMap = new ReferenceMap();
        return CloneListElement(ref referenceMap, elementType, panel, list, customIdentifier, disabled);
    }

    /// <summary>Adds a copy of a list's template to the list. Elements cloned with one map can refer to each other.</summary>
    public UiDataStorageNode CloneListElement(
        ref ReferenceMap referenceMap,
        Type elementType,
        Panel panel,
        UiDataStorageNodeList list,
        string? customIdentifier = null,
        bool disabled = false
    )
    {
        var copy = panel.Data.UiAsset.AddNode(ref referenceMap, elementType, list.element, customIdentifier);
        // A map takes a template once: cloning the same template again with the same map throws
        // here, so repeated rows need a map each.
        referenceMap.AddMapping(list.element, copy);
        list.AddNode(copy, disabled);
        // Remapping comes last, when the map holds this copy and any that OnAddNode recorded.
        // AddNode has already initialised the copy, so it registered with the clocks that it named
        // before this step.
        copy.RemapReferences(referenceMap);
        return copy;
    }

    public void RemoveListElement<TElement>(Panel panel, UiDataStorageNodeList list, TElement node)
        where TElement : UiDataStorageNode => RemoveListElement(typeof(TElement), panel, list, node);

    /// <summary>
    /// Looks in the group of the node's runtime type. An element cloned with a base class as its
    /// type is filed under the base class's name and has to be removed with that same type.
    /// </summary>
    public void RemoveListElement(Panel panel, UiDataStorageNodeList list, UiDataStorageNode node) =>
        RemoveListElement(node.GetType(), panel, list, node);

    /// <summary>Removes and destroys an element. The type must be the one that it was cloned with.</summary>
    public void RemoveListElement(Type elementType, Panel panel, UiDataStorageNodeList list, UiDataStorageNode node)
    {
        // The list lets go first, because the asset's RemoveNode ends by destroying the node.
        list.RemoveNode(node);
        panel.Data.UiAsset.RemoveNode(elementType, node);
    }
}
