/*
 * Answers a guide's lookups with a name and the linked component. The name comes from _id until
 * Register binds a node, and after that from the node's slot, with _id as it was then for a
 * fallback.
 */
namespace Tessark.Ui;

/// <summary>Names a component for an onboarding guide. In a list cell, the cell's node supplies the name.</summary>
public class UiOnboardingPopulator : UiPopulator, IOnboardingObjectLocator
{
    [Stored]
    public Component _selectedComponent = Wired<Component>();

    [Stored]
    public string _id = Wired<string>();

    [Stored]
    public UiDataStorageNodeOnboarding onboardingData = Wired<UiDataStorageNodeOnboarding>();

    private StringValue? idValue;

    public new string Id => idValue?.Value ?? _id;

    public override UiDataStorageNode Node => onboardingData;

    public override void Register(UiDataStorageNode node)
    {
        onboardingData = (UiDataStorageNodeOnboarding)node;
        // Bound here and not in Setup, so Id gives the node's name as soon as Register returns.
        idValue = new(onboardingData.onboardingElementId, _id);
    }

    /// <summary>
    /// The cast throws if the linked component is not of the requested type.
    /// </summary>
    public TComponent GetLinkedComponent<TComponent>()
        where TComponent : Component => (TComponent)_selectedComponent;

    public SceneObject GetLinkedWorldObject() => _selectedComponent.Object;

    public Transform GetLinkedTransform() => _selectedComponent.Transform;

    protected override bool Setup() => _id is not null && Present(onboardingData);

    /// <summary>
    /// Copies the name back, so that the stored field agrees with Id.
    /// </summary>
    protected override void Refresh() => _id = Id;
}
