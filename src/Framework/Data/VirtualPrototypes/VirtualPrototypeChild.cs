using Tessark.Hierarchy;

namespace Tessark.VirtualPrototypeManagement;

/// <summary>Stands in a scene for a prototype: when it is created, a fresh clone becomes its only child.</summary>
public class VirtualPrototypeChild : EngineBehaviour
{
    public const string virtualPrefix = "Virtual_";

    [Stored]
    public SceneObject? childPrototype;

    public SceneObject? ChildPrototype => childPrototype;

    public SceneObject? InstantiatedObject { get; private set; }

    public bool HasReferenceToInstantiate => childPrototype.IsAlive();

    public bool HasInstantiatedObject => InstantiatedObject.IsAlive();

    /// <summary>The present clone stays until the next rebuild.</summary>
    public void SetChildPrototype(SceneObject? prototype) => childPrototype = prototype;

    public void InstantiateVirtualChild()
    {
        foreach (var child in Transform.Children.ToList())
            HierarchyHelper.Destroy(child.Object);

        if (childPrototype.OrNone() is not { } prototype)
        {
            Object.Name = virtualPrefix + "NoChildAssigned";
            return;
        }

        var clone = prototype.Clone(Vector3.Zero, Quaternion.Identity);
        clone.Name = prototype.Name;
        Object.Name = virtualPrefix + clone.Name;
        SetObjectAsChild(clone);
        clone.Add<SceneNestedObject>();
    }

    /// <summary>The scales of this object and its ancestors are multiplied into the child's own.</summary>
    public void SetObjectAsChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        child.Transform.LocalPosition = Vector3.Zero;
        child.Transform.LocalRotation = Quaternion.Identity;
        for (var ancestor = Transform; ancestor != null; ancestor = ancestor.Parent)
            child.Transform.LocalScale *= ancestor.LocalScale;
        InstantiatedObject = child;
    }

    public void DestroyInstantiatedObject()
    {
        InstantiatedObject?.DestroyNow();
        InstantiatedObject = null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!HasInstantiatedObject)
            InstantiateVirtualChild();
    }
}
