namespace Tessark.Platform.Ui;

/// <summary>Finds rectangles in the object tree and spreads news of changes through it.</summary>
public static class UiTree
{
    /// <summary>The object's rect transform, which is added if it has none.</summary>
    public static RectTransform Rect(this SceneObject owner) =>
        owner.Get<RectTransform>() ?? owner.Add<RectTransform>();

    /// <inheritdoc cref="Rect(SceneObject)"/>
    public static RectTransform Rect(this Component component) => component.Object.Rect();

    /// <summary>The object's first enabled component of a kind.</summary>
    internal static T? Enabled<T>(this SceneObject owner)
        where T : class
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match && components[i].Enabled)
                return match;
        return null;
    }

    internal static void Tell(SceneObject owner, UiChange change)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IUiObserver observer && components[i].IsRunning)
                observer.OnUiChanged(change);
    }

    internal static void TellAllBelow(SceneObject owner, UiChange change)
    {
        if (!owner.IsLive)
            return;

        // Those that are being switched on along with the sender are not running yet, and need the news too.
        for (var i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i] is IUiObserver observer and Component { Enabled: true })
                observer.OnUiChanged(change);
        var children = owner.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            TellAllBelow(children[i].Object, change);
    }
}
