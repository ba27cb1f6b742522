using System.Diagnostics.CodeAnalysis;

namespace Tessark.Hierarchy;

/// <summary>Creates, clones and destroys scene objects, gathering them under one container in the active scene.</summary>
public static partial class HierarchyHelper
{
    public const string worldObjectsName = "Game Objects";

    private const string RootName = "Tessark";

    /// <summary>The live root, made on first use.</summary>
    public static TessarkRoot tessarkRoot => TessarkRoot.Instance ?? CreateRoot();

    private static Transform WorldObjects => AcquireRootTransformInCurrentScene(worldObjectsName);

    /// <summary>The root's component of that type, made on first use on a child named after the type.</summary>
    public static TComponent GetChildOfTessarkRoot<TComponent>()
        where TComponent : Component, new()
    {
        var root = tessarkRoot;
        return root.FindBelow<TComponent>()
            ?? CreateWorldObjectWithComponent<TComponent>(typeof(TComponent).Name, root.Transform);
    }

    public static bool TryGetRootWorldObject(Scene scene, string name, [NotNullWhen(true)] out SceneObject? worldObject)
    {
        worldObject = scene.Roots.FirstOrDefault(root => root.Name == name);
        return worldObject is not null;
    }

    public static SceneObject AcquireRootWorldObject(Scene scene, string name) =>
        TryGetRootWorldObject(scene, name, out var found) ? found : new SceneObject(name);

    public static Transform AcquireRootTransformInCurrentScene(string name) =>
        AcquireRootWorldObject(Scenes.Active, name).Transform;

    public static SceneObject CreateWorldObject(string name) => CreateWorldObject(name, WorldObjects);

    public static SceneObject CreateWorldObject(string name, Transform? parent) => new SceneObject(name).Under(parent);

    /// <summary>Makes an object at the top level of the active scene.</summary>
    public static SceneObject CreateWorldObject(string name, Vector3 position, Quaternion rotation) =>
        new SceneObject(name).At(position, rotation);

    public static SceneObject CreateWorldObject(
        string name,
        Vector3 position,
        Quaternion rotation,
        Transform? parent
    ) => CreateWorldObject(name, position, rotation).Under(parent);

    public static TComponent CreateWorldObjectWithComponent<TComponent>(string name)
        where TComponent : Component, new() => CreateWorldObject(name).Add<TComponent>();

    /// <summary>The component's creation hook runs before the object has its parent.</summary>
    public static TComponent CreateWorldObjectWithComponent<TComponent>(string name, Transform? parent)
        where TComponent : Component, new()
    {
        var component = new SceneObject(name).Add<TComponent>();
        component.Object.Under(parent);
        return component;
    }

    /// <summary>Makes an object at the top level of the active scene; the creation hook runs before it has its pose.</summary>
    public static TComponent CreateWorldObjectWithComponent<TComponent>(
        string name,
        Vector3 position,
        Quaternion rotation
    )
        where TComponent : Component, new()
    {
        var component = new SceneObject(name).Add<TComponent>();
        component.Object.At(position, rotation);
        return component;
    }

    public static TComponent CreateWorldObjectWithComponent<TComponent>(
        string name,
        Vector3 position,
        Quaternion rotation,
        Transform? parent
    )
        where TComponent : Component, new()
    {
        var component = CreateWorldObjectWithComponent<TComponent>(name, position, rotation);
        component.Object.Under(parent);
        return component;
    }

    /// <summary>Destroys a scene object, a component or a material at the end of the frame; none is ignored.</summary>
    public static void Destroy(EngineObject? target) => target.OrNone()?.Destroy();

    private static TessarkRoot CreateRoot()
    {
        var root = new SceneObject(RootName).Add<TessarkRoot>();
        Scenes.KeepAcrossLoads(root.Object);
        return root;
    }

    private static SceneObject Under(this SceneObject worldObject, Transform? parent)
    {
        worldObject.Transform.SetParent(parent, keepWorldPose: true);
        return worldObject;
    }

    private static SceneObject At(this SceneObject worldObject, Vector3 position, Quaternion rotation)
    {
        worldObject.Transform.Position = position;
        worldObject.Transform.Rotation = rotation;
        return worldObject;
    }
}
