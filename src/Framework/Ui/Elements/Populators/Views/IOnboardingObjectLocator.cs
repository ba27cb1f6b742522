namespace Tessark.Ui;

/// <summary>Lets an onboarding guide find the element that it points at.</summary>
public interface IOnboardingObjectLocator
{
    string Id { get; }

    TComponent GetLinkedComponent<TComponent>()
        where TComponent : Component;

    SceneObject GetLinkedWorldObject();

    Transform GetLinkedTransform();
}
