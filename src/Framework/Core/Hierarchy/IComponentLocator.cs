namespace Tessark.Hierarchy;

/// <summary>A place in the scene that can take children and components.</summary>
public interface IComponentLocator : IMutableLocator
{
    SceneObject InstantiateChild(SceneObject template);

    SceneObject InstantiateChild(SceneObject template, Vector3 position, Quaternion rotation);

    /// <summary>The component of that type at this place, added if there is none.</summary>
    TComponent AcquireComponent<TComponent>()
        where TComponent : Component, new();

    /// <summary>Adopts the child, which keeps its local pose.</summary>
    void LinkChild(Transform childTransform);
}
