/*
 * Presents a transform as a place that can be read, moved and given children or components. The
 * properties pass straight through to the transform, so no pose is cached here. Both ways to
 * instantiate go through Adopt and from there through LinkChild, so an override of LinkChild also
 * governs instantiated children.
 */
using Tessark.Maths;

namespace Tessark.Hierarchy;

/// <summary>The place of a live transform.</summary>
public class TransformLocator(IInitialiser initialiser, Transform transform) : IComponentLocator
{
    public SceneObject worldObject => transform.Object;

    public virtual Vector3 position
    {
        get => transform.Position;
        set => transform.Position = value;
    }

    public virtual Quaternion rotation
    {
        get => transform.Rotation;
        set => transform.Rotation = value;
    }

    public virtual Vector3 scale
    {
        get => transform.LocalScale;
        set => transform.LocalScale = value;
    }

    public virtual Normal forward => Normal.FromNormalisedVector(transform.Forward);

    public virtual SceneObject InstantiateChild(SceneObject template) =>
        Adopt(HierarchyHelper.Instantiate(initialiser, template, null));

    /// <summary>The position and rotation end up relative to this locator.</summary>
    public virtual SceneObject InstantiateChild(SceneObject template, Vector3 position, Quaternion rotation) =>
        Adopt(HierarchyHelper.Instantiate(initialiser, template, position, rotation, null));

    public virtual TComponent AcquireComponent<TComponent>()
        where TComponent : Component, new() => worldObject.Get<TComponent>() ?? worldObject.Add<TComponent>();

    /// <summary>
    /// The child's pose numbers are kept and become local: an unparented child at (1, 0, 0), linked
    /// to an unrotated, unscaled transform at (5, 0, 0), ends up at (6, 0, 0).
    /// </summary>
    public virtual void LinkChild(Transform childTransform) =>
        childTransform.SetParent(transform, keepWorldPose: false);

    internal SceneObject Adopt(SceneObject child)
    {
        LinkChild(child.Transform);
        return child;
    }
}
