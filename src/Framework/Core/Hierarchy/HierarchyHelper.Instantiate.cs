using Tessark.EngineWrapper;
using Tessark.Helper;

namespace Tessark.Hierarchy;

// Every form makes and places the clone, runs the callback and then sets up the clone's notification behaviours.
public static partial class HierarchyHelper
{
    public static SceneObject Instantiate(
        IInitialiser initialiser,
        SceneObject template,
        Action<Transform>? onPostInstantiation
    ) => Clone(template).SetUp(initialiser, onPostInstantiation);

    public static SceneObject Instantiate(
        IInitialiser initialiser,
        SceneObject template,
        Transform? parent,
        Action<Transform>? onPostInstantiation
    ) => template.Clone(parent).SetUp(initialiser, onPostInstantiation);

    public static SceneObject Instantiate(
        IInitialiser initialiser,
        SceneObject template,
        IComponentLocator locator,
        Action<Transform>? onPostInstantiation
    ) => Clone(template, locator).SetUp(initialiser, onPostInstantiation);

    public static SceneObject Instantiate(
        IInitialiser initialiser,
        SceneObject template,
        Vector3 position,
        Quaternion rotation,
        Action<Transform>? onPostInstantiation
    ) => Clone(template, position, rotation).SetUp(initialiser, onPostInstantiation);

    public static SceneObject Instantiate(
        IInitialiser initialiser,
        SceneObject template,
        Vector3 position,
        Quaternion rotation,
        Transform? parent,
        Action<Transform>? onPostInstantiation
    ) => template.Clone(position, rotation).Under(parent).SetUp(initialiser, onPostInstantiation);

    public static SceneObject Instantiate(
        IInitialiser initialiser,
        SceneObject template,
        Vector3 position,
        Quaternion rotation,
        IComponentLocator locator,
        Action<Transform>? onPostInstantiation
    ) => Clone(template, position, rotation, locator).SetUp(initialiser, onPostInstantiation);

    public static TComponent Instantiate<TComponent>(
        IInitialiser initialiser,
        TComponent template,
        Action<Transform>? onPostInstantiation
    )
        where TComponent : Component
    {
        var clone = template.Clone();
        clone.Object.Under(WorldObjects).SetUp(initialiser, onPostInstantiation);
        return clone;
    }

    public static SceneObject Instantiate<TProxy>(
        IInitialiser initialiser,
        TProxy proxy,
        SceneObject template,
        Action<Transform>? onPostInstantiation
    ) => Clone(template).SetUp(initialiser, proxy, onPostInstantiation);

    public static SceneObject Instantiate<TProxy>(
        IInitialiser initialiser,
        TProxy proxy,
        SceneObject template,
        Transform? parent,
        Action<Transform>? onPostInstantiation
    ) => template.Clone(parent).SetUp(initialiser, proxy, onPostInstantiation);

    public static SceneObject Instantiate<TProxy>(
        IInitialiser initialiser,
        TProxy proxy,
        SceneObject template,
        IComponentLocator locator,
        Action<Transform>? onPostInstantiation
    ) => Clone(template, locator).SetUp(initialiser, proxy, onPostInstantiation);

    public static SceneObject Instantiate<TProxy>(
        IInitialiser initialiser,
        TProxy proxy,
        SceneObject template,
        Vector3 position,
        Quaternion rotation,
        Action<Transform>? onPostInstantiation
    ) => Clone(template, position, rotation).SetUp(initialiser, proxy, onPostInstantiation);

    public static SceneObject Instantiate<TProxy>(
        IInitialiser initialiser,
        TProxy proxy,
        SceneObject template,
        Vector3 position,
        Quaternion rotation,
        Transform? parent,
        Action<Transform>? onPostInstantiation
    ) => template.Clone(position, rotation).Under(parent).SetUp(initialiser, proxy, onPostInstantiation);

    public static SceneObject Instantiate<TProxy>(
        IInitialiser initialiser,
        TProxy proxy,
        SceneObject template,
        Vector3 position,
        Quaternion rotation,
        IComponentLocator locator,
        Action<Transform>? onPostInstantiation
    ) => Clone(template, position, rotation, locator).SetUp(initialiser, proxy, onPostInstantiation);

    public static TComponent Instantiate<TComponent, TProxy>(
        IInitialiser initialiser,
        TProxy proxy,
        TComponent template,
        Action<Transform>? onPostInstantiation
    )
        where TComponent : Component
    {
        var clone = template.Clone();
        clone.Object.Under(WorldObjects).SetUp(initialiser, proxy, onPostInstantiation);
        return clone;
    }

    /// <summary>Runs the callback, then sets up every notification behaviour at and below the transform.</summary>
    public static void SetupBehaviours(
        IInitialiser initialiser,
        Transform transform,
        Action<Transform>? onPostInstantiation
    )
    {
        onPostInstantiation?.Invoke(transform);
        foreach (var behaviour in BehavioursBelow(transform))
            behaviour.Setup(initialiser);
    }

    /// <summary>As the plain form, but hands the proxy to the behaviours that can take it.</summary>
    public static void SetupBehaviours<TProxy>(
        IInitialiser initialiser,
        TProxy proxy,
        Transform transform,
        Action<Transform>? onPostInstantiation
    )
    {
        onPostInstantiation?.Invoke(transform);
        foreach (var behaviour in BehavioursBelow(transform))
        {
            if (!TryInvoke(behaviour, nameof(behaviour.Setup), [initialiser, proxy]))
                behaviour.Setup(initialiser);
        }
    }

    public static void ShutdownBehaviours<TProxy>(Transform transform, TProxy proxy)
    {
        foreach (var behaviour in BehavioursBelow(transform))
        {
            if (!TryInvoke(behaviour, nameof(behaviour.Shutdown), [proxy]))
                behaviour.Shutdown();
        }
    }

    private static IEnumerable<BaseNotificationBehaviour> BehavioursBelow(Transform transform) =>
        transform.Object.FindAllBelow<BaseNotificationBehaviour>(includeInactive: true);

    private static bool TryInvoke(BaseNotificationBehaviour behaviour, string methodName, object?[] arguments)
    {
        try
        {
            TypeHelper.InvokeMethod(behaviour, methodName, arguments);
            return true;
        }
        catch (MissingMethodException)
        {
            return false;
        }
    }

    private static SceneObject Clone(SceneObject template) => template.Clone().Under(WorldObjects);

    private static SceneObject Clone(SceneObject template, Vector3 position, Quaternion rotation) =>
        template.Clone(position, rotation).Under(WorldObjects);

    // A transform locator would set its own clone up, which may happen only once, so it is only asked to adopt one.
    private static SceneObject Clone(SceneObject template, IComponentLocator locator) =>
        locator is TransformLocator place ? place.Adopt(Clone(template)) : locator.InstantiateChild(template);

    private static SceneObject Clone(
        SceneObject template,
        Vector3 position,
        Quaternion rotation,
        IComponentLocator locator
    ) =>
        locator is TransformLocator place
            ? place.Adopt(Clone(template, position, rotation))
            : locator.InstantiateChild(template, position, rotation);

    private static SceneObject SetUp(
        this SceneObject clone,
        IInitialiser initialiser,
        Action<Transform>? onPostInstantiation
    )
    {
        SetupBehaviours(initialiser, clone.Transform, onPostInstantiation);
        return clone;
    }

    private static SceneObject SetUp<TProxy>(
        this SceneObject clone,
        IInitialiser initialiser,
        TProxy proxy,
        Action<Transform>? onPostInstantiation
    )
    {
        SetupBehaviours(initialiser, proxy, clone.Transform, onPostInstantiation);
        return clone;
    }
}
