namespace Tessark.Platform;

public sealed partial class SceneObject
{
    /// <summary>The first component on this object of a class, a base class or an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public Component? Get(Type type) => components.Find(c => type.IsInstanceOfType(c) && !c.IsDestroyed);

    /// <summary>A component that the object is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The matching components on this object, added to a list of the caller's when one is given.</summary>
    public List<T> GetAll<T>(List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                into.Add(match);
        }

        return into;
    }

    /// <summary>The first match on this object, active or not, or else depth first among its descendants.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.switchedOn)
                found = child.FindBelow<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every match on this object, active or not, and depth first among its descendants.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into = GetAll(into);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.switchedOn)
                child.FindAllBelow(includeInactive, into);
        }

        return into;
    }

    /// <summary>The first match on this object or else on its nearest ancestor that has one.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.FindAbove<T>();
}
