namespace Tessark.Platform.Ui;

/// <summary>Delivers pointer events: to the first object upwards that listens, and there to every listener.</summary>
public static class UiEvents
{
    private static readonly EngineLocal<List<Component>> Listeners = new(() => []);

    /// <summary>The object that an event on <paramref name="start"/> would reach. Nothing is sent.</summary>
    public static SceneObject? FindListener<T>(SceneObject? start)
        where T : class
    {
        for (var transform = start.OrNone()?.Transform; transform is not null; transform = transform.Parent)
            if (transform.Object.IsActive && transform.Object.Enabled<T>() is not null)
                return transform.Object;
        return null;
    }

    /// <summary>Calls the running listeners on one object. One that throws is logged and does not stop the others.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        if (target.OrNone() is not { } owner)
            return;

        // Chosen beforehand: one listener may close the panel, and the others are still owed the event.
        var listeners = Listeners.Value;
        var first = listeners.Count;
        for (var i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i] is { IsRunning: true } and T)
                listeners.Add(owner.Components[i]);
        for (var i = first; i < listeners.Count; i++)
        {
            try
            {
                if (listeners[i].OrNone() is T listener)
                    call(listener, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        listeners.RemoveRange(first, listeners.Count - first);
    }
}
