/*
 * Gathers everything below the listed objects, has the listed populators drop their references to
 * it, and only then destroys the objects, since the search needs them still in place.
 */
using Tessark.Hierarchy;

namespace Tessark.Ui;

/// <summary>Strips parts from each copy of a prototype, after making the populators that refer to them forget them.</summary>
public class PrototypeTrimmer : Component
{
    [Stored]
    public EngineObject[] destroyObjectList = [];

    [Stored]
    public UiCellPopulator[] cellDereferenceList = [];

    [Stored]
    public UiSelectorPopulator[] selectorDereferenceList = [];

    protected override void OnCreated()
    {
        // Entries that are not scene objects add nothing to the sets but are still destroyed
        // below; inactive children count too, because they go with their parent.
        var components = destroyObjectList
            .OfType<SceneObject>()
            .SelectMany(trimmed => trimmed.FindAllBelow<Component>(includeInactive: true))
            .ToHashSet();
        var worldObjects = components.Select(component => component.Object).ToHashSet();
        var populators = components.OfType<UiPopulator>().ToHashSet();

        foreach (var cell in cellDereferenceList)
            cell.Dereference(populators);
        foreach (var selector in selectorDereferenceList)
            selector.Dereference(worldObjects, components);
        foreach (var trimmed in destroyObjectList)
            HierarchyHelper.Destroy(trimmed);
    }
}
